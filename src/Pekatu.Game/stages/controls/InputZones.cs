namespace Pekatu.Game.Stages;

/// <summary>The "go" line: the camera follows, and a moment later the controls answer.</summary>
public sealed class Script_detector_go : TodTrigger
{
    protected override void OnTodEnter(Node tod)
    {
        Follower.Enabled = true;
        After(0.25f, () => tod.Get<Script_ongui>().Enabled = true);
    }
}

/// <summary>Switches the controls off until something switches them on again.</summary>
public sealed class Script_detectoNosalto : TodTrigger
{
    protected override void OnTodEnter(Node tod) => tod.Get<Script_ongui>().Enabled = false;
}
