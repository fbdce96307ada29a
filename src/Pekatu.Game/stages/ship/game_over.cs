using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>The story's two endings, each shown once to a player: this panel for the ship, the closing comic for the power stone.</summary>
public sealed class game_over : Component
{
    private const float duration = 0.4f;

    /// <summary>The levels that hide the last parts, under their present names and those of older saves.</summary>
    private static readonly string[] ShipLevels = ["4_6", "2_12"];
    private static readonly string[] StoneLevels = ["6_6", "3_12"];

    private Slide slide;

    /// <summary>How far the panel slides down.</summary>
    public required float subiday { get; init; }

    /// <summary>The screen's own way on, which an ending replaces.</summary>
    public required Node play { get; init; }

    public required Node Comic_Final { get; init; }

    protected override void OnStart()
    {
        slide = Slide.Vertical(Position, -subiday);
        if (DataManager.PlayerSlot switch { 1 => "one", 2 => "two", _ => null } is not { } slot) return;

        var hasStone = IsCleared(StoneLevels);
        var isDue = hasStone ? MarkShown($"{slot}_gameover_piedra") : IsCleared(ShipLevels) && MarkShown($"{slot}_gameover");
        play.Active = !isDue;
        Comic_Final.Active = isDue && hasStone;
        Node.Active = isDue && !hasStone;
    }

    protected override void OnUpdate() => Position = slide.PositionNow(duration);

    private static bool IsCleared(string[] names) => names.Any(name => DataManager.GetStarsWithLevelName(name) > 0);

    /// <summary>False if it was marked before.</summary>
    private static bool MarkShown(string key)
    {
        if (Preferences.Has(key)) return false;
        Preferences.SetString(key, "mostrado");
        return true;
    }
}
