/*
 * Shows the win screen when Tod enters, then has the follower run Recolocarcamera.
 */
namespace Pekatu.Game.Stages;

/// <summary>The finish line.</summary>
public sealed class Final_collision : TodTrigger
{
    protected override void OnTodEnter(Node tod)
    {
        Stage.WinScreen();
        Follower.Recolocarcamera();
    }
}
