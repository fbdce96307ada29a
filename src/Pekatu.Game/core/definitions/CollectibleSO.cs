namespace Pekatu.Game.Core;

/// <summary>One prize of the album. Its texts are Spanish source texts of the string table.</summary>
public sealed class CollectibleSO
{
    public required int Number { get; init; }

    public required string collectibleTitulo { get; init; }

    public required string howtoGet { get; init; }

    /// <summary>The operation that wins it; none for the prizes that take several.</summary>
    public DataManager.OperationType? Operation { get; init; }

    public Picture collectibleSprite => Picture.Load($"collectibles/{Number}");

    public Picture exerciseIcon => Picture.Load(Operation is { } operation ? Operations.Icon(operation) : "operations/challenge");

    /// <summary>The name of the exercise or activity that wins it.</summary>
    public string ExerciseName => Operation is { } operation ? Operations.Name(operation) : "Todos los juegos";
}
