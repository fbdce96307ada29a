using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>Looks the game over after each step, and raises a <see cref="Finding"/> on a logged fault, a stuck time scale or a bad save.</summary>
internal sealed class Watchdog
{
    private const int StepsBetweenLooks = 30;
    private const float EndlessTopSpeed = 1.6f;

    /// <summary>What the game rightly says when no server tells it the time.</summary>
    private const string OfflineError = "TimeManager: Using device time instead";

    private readonly SaveWatch save = new();
    private long revision = -1;
    private bool wasOutOfPace;

    public void Inspect(Player game)
    {
        while (game.Machine.Log.TryDequeue(out var line))
            if (IsFault(line.Level, line.Message)) throw new Finding($"{line.Level}: {line.Message}");

        var store = game.Setup.Store;
        if (store.Revision != revision) save.Check(store, mayDelete: game.SceneName == "menu_pal");
        revision = store.Revision;

        if (game.World.Steps % StepsBetweenLooks != 0) return;

        // A cause and its time scale may be a step apart, so it takes two looks in a row.
        var isOutOfPace = !ShowsReasonFor(Time.Scale, game);
        if (isOutOfPace && wasOutOfPace) throw new Finding($"The time scale stays at {Time.Scale}, which does not fit what is on screen.");
        wasOutOfPace = isOutOfPace;
    }

    private static bool IsFault(LogLevel level, string message) => level == LogLevel.Error
        ? message != OfflineError
        : message.StartsWith(LocalizationManager.MissingRowWarning, StringComparison.Ordinal);

    private static bool ShowsReasonFor(float scale, Player game)
    {
        if (game.Sees(hud.Resume) || game.Sees("advert-interstitial")) return scale == 0;
        return scale switch
        {
            1 => true,
            > 1 => IaGame.IsEndless && scale <= EndlessTopSpeed,
            > 0 => Scene.All().Any(node => node.IsLive && (node.Name == "dedo" || node.Name.StartsWith("hint ", StringComparison.Ordinal))),
            _ => false,
        };
    }
}
