/*
 * Opens a tagged platform to a character that touches it while rising off the ground: its collider
 * goes off for a quarter of a second, and the jump carries on through.
 */
namespace Pekatu.Game.Stages;

/// <summary>Lets Tod rise through one-way platforms.</summary>
public sealed class IgnorePlatform : Component
{
    public const string Tag = "PlatformUp";

    protected override void OnContact(Collider solid)
    {
        var move = Get<charactermove>();
        if (solid.Node.Tag == Tag && move.GetCayendo() > 0 && !move.grounded) StartRoutine(Open(solid));
    }

    private static IEnumerator<Wait> Open(Collider platform)
    {
        platform.Enabled = false;
        yield return Wait.Seconds(0.25f);
        // The platform may have been destroyed during the wait, and then there is nothing to turn
        // back on.
        if (platform.Node.IsDestroyed) yield break;
        platform.Enabled = true;
        Log.Info("Collider activado");
    }
}
