namespace Pekatu.Game.Core;

/// <summary>Adds to a save in the older layout the keys of the levels and exercises that came after it.</summary>
public sealed class Revision_nivelesnuevos : Component
{
    private static readonly string[] Players = ["one_", "two_"];

    private static readonly string[] Keys =
    [
        .. Pencils(3, levels: 12), "nivelcuenta", "nivelsumacuenta",
        .. Pencils(7, levels: 6), .. Pencils(8, levels: 6), .. Pencils(9, levels: 6),
    ];

    protected override void OnStart()
    {
        foreach (var key in Players.SelectMany(player => Keys.Select(name => player + name)))
            if (!Preferences.Has(key)) Preferences.SetInt(key, 0);
    }

    private static IEnumerable<string> Pencils(int world, int levels) =>
        Enumerable.Range(1, levels).Select(level => $"estrellas{world}_{level}");
}
