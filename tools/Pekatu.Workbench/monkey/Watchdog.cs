using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Workbench;

/// <summary>Raises a <see cref="Finding"/> after any step that leaves a logged fault, a stuck time scale or a bad save.</summary>
internal sealed class Watchdog
{
    private const int StepsBetweenLooks = 30;
    private const int MostStepsOutOfPace = 10;
    private const float EndlessTopSpeed = 1.6f;

    /// <summary>What the game rightly says when no server tells it the time.</summary>
    private const string OfflineError = "TimeManager: Using device time instead";

    private readonly SaveWatch save = new();
    private long revision = -1;
    private int stepsOutOfPace;

    public void Inspect(Player game)
    {
        while (game.Machine.Log.TryDequeue(out var line))
            if (IsFault(line.Level, line.Message)) throw new Finding($"{line.Level}: {line.Message}");

        var store = game.Setup.Store;
        if (store.Revision != revision) save.Check(store, mayDelete: game.SceneName == "menu_pal");
        revision = store.Revision;

        // A cause and its time scale may be a step or two apart, so a mismatch is watched until it has lasted.
        if (stepsOutOfPace == 0 && game.World.Steps % StepsBetweenLooks != 0) return;
        stepsOutOfPace = ShowsReasonFor(Time.Scale, game) ? 0 : stepsOutOfPace + 1;
        if (stepsOutOfPace > MostStepsOutOfPace) throw new Finding($"The time scale stays at {Time.Scale}, against what is on screen.");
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
