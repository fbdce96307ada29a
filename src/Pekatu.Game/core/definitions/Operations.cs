namespace Pekatu.Game.Core;

/// <summary>How each kind of exercise is shown to the player.</summary>
public static class Operations
{
    private static readonly (string Icon, string Name)[] Looks =
    [
        ("operations/identify", "Identificar"),
        ("operations/count", "Contar"),
        ("operations/add", "Sumar"),
        ("operations/series", "Series"),
        ("operations/add-count", "Contar y sumar"),
        ("operations/add-numbers", "Sumar números"),
        ("operations/subtract", "Restar"),
        ("operations/multiply", "Multiplicar"),
        ("operations/divide", "Dividir"),
    ];

    public static IReadOnlyList<DataManager.OperationType> All { get; } = Enum.GetValues<DataManager.OperationType>();

    /// <summary>The name of its picture.</summary>
    public static string Icon(DataManager.OperationType operation) => Looks[(int)operation].Icon;

    /// <summary>Its name, as Spanish source text.</summary>
    public static string Name(DataManager.OperationType operation) => Looks[(int)operation].Name;
}
