namespace Pekatu.Game.Services;

/// <summary>
/// One of the studio's four games, with the setting that holds its store page and what the parental gate says before
/// opening it. This game's own page is where it is rated.
/// </summary>
public sealed record StudioGame(int Number, string Name, string LinkSetting, ParentalControlManager.ParentalControlObjective StoreGate)
{
    public static StudioGame Pekatu { get; } = new(1, "Pekatu", "Links:StorePage", ParentalControlManager.ParentalControlObjective.REVIEW);

    public static StudioGame Ploxa { get; } = new(2, "Ploxa", "Links:Ploxa", ParentalControlManager.ParentalControlObjective.PLOXA);

    public static StudioGame Wendrik { get; } = new(3, "Wendrik", "Links:Wendrik", ParentalControlManager.ParentalControlObjective.WENDRIK);

    public static StudioGame Sorvel { get; } = new(4, "Sorvel", "Links:Sorvel", ParentalControlManager.ParentalControlObjective.SORVEL);

    public static IReadOnlyList<StudioGame> Sisters { get; } = [Ploxa, Wendrik, Sorvel];

    public string? StorePage => Platform.Current.Settings[LinkSetting];

    /// <summary>Opens the store page once a grown-up has passed the gate.</summary>
    public void OpenStorePage(Action? opened = null) => ParentalControlManager.OpenLink(StoreGate, StorePage, opened);

    /// <summary>The preference, common to both players, that is 1 once a promotion of this game has been tapped.</summary>
    public string TappedKey => $"enlace{Number}";

    public static StudioGame? Numbered(int number) => Sisters.Prepend(Pekatu).FirstOrDefault(game => game.Number == number);
}
