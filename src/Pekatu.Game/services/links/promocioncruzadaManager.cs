using Pekatu.Game.Core;

namespace Pekatu.Game.Services;

/// <summary>The cross-promotion button: shows the studio's game that best suits the child and has not been tapped yet.</summary>
public sealed class promocioncruzadaManager : Component
{
    private const int GameCount = 4;

    /// <summary>The games to promote, best first, by running game and then by age: up to 5, 6 and 7, 8 and above.</summary>
    private static readonly int[][][] PreferenceOrders =
    [
        [[2, 3, 4], [3, 4], [4]],
        [[3, 1, 4], [1, 4], [4]],
        [[2, 1, 4], [1, 4], [4]],
        [[2, 3, 1], [3, 1], [1]],
    ];

    private int appToPromo;

    /// <summary>By game number, from 1.</summary>
    public required Picture[] Icons { get; init; }

    public required SpriteRenderer icon { get; init; }

    public int thisApp { get; init; } = 1;

    /// <summary>The age assumed on a save that does not come from the game's first edition.</summary>
    public int edad { get; init; }

    /// <summary>What a tap opens. The scene's own link holds until a game is chosen.</summary>
    public string? enlace { get; set; }

    private int Age => thisApp != 1 ? DataManager.GetAge(0) : Preferences.Has("one_edad") ? DataManager.GetAge(1) : edad;

    public void lookpromo()
    {
        appToPromo = RemoteSettings.GetInt("promocionintensiva", 0);
        if (appToPromo == 0 && thisApp is >= 1 and <= GameCount) appToPromo = Choose();
        if (StudioGame.Numbered(appToPromo) is not { } game) return;
        icon.Picture = Icons[game.Number - 1];
        enlace = game.StorePage;
    }

    protected override void OnStart() => lookpromo();

    /// <summary>Waits for a grown-up at the gate; only a link really opened counts as a tap on the game shown.</summary>
    protected override void OnPress()
    {
        var game = StudioGame.Numbered(appToPromo);
        ParentalControlManager.OpenLink(game?.StoreGate ?? ParentalControlManager.ParentalControlObjective.MOREGAMES, enlace, () =>
        {
            if (game is not null)
            {
                Preferences.SetInt(game.TappedKey, 1);
                AnalyticsManager.Send("Enlace", new() { ["Enlace"] = game.Name });
            }

            lookpromo();
        });
    }

    private int Choose()
    {
        var band = Age switch { <= 5 => 0, <= 7 => 1, _ => 2 };
        foreach (var number in PreferenceOrders[thisApp - 1][band])
            if (Preferences.GetInt(StudioGame.Numbered(number)!.TappedKey) != 1) return number;
        return Chance.Range(1, GameCount + 1);
    }
}
