namespace Pekatu.Game.Services;

/// <summary>One of the studio's four games, with the setting that holds its store page.</summary>
public sealed record StudioGame(int Number, string Name, string LinkSetting)
{
    public static StudioGame Pekatu { get; } = new(1, "Pekatu", "Links:StorePage");

    public static StudioGame Ploxa { get; } = new(2, "Ploxa", "Links:Ploxa");

    public static StudioGame Wendrik { get; } = new(3, "Wendrik", "Links:Wendrik");

    public static StudioGame Sorvel { get; } = new(4, "Sorvel", "Links:Sorvel");

    public static IReadOnlyList<StudioGame> Sisters { get; } = [Ploxa, Wendrik, Sorvel];

    public string? StorePage => Platform.Current.Settings[LinkSetting];

    /// <summary>The preference, common to both players, that is 1 once a promotion of this game has been tapped.</summary>
    public string TappedKey => $"enlace{Number}";

    public static StudioGame? Numbered(int number) => Sisters.Prepend(Pekatu).FirstOrDefault(game => game.Number == number);
}
