using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A monster that throws Tod into the air.</summary>
public abstract class Launcher : TodTrigger
{
    public required float velocidad { get; init; }

    public required float salto { get; init; }

    /// <summary>The seconds after which Tod runs again.</summary>
    public required float tiempo { get; init; }

    protected void Perform(string clip)
    {
        const float ClipSeconds = 0.5f;
        Get<SpriteAnimation>().QueuePlay(clip);
        Node.TryGet<AudioSource>()?.Play();
        After(ClipSeconds, () => Get<SpriteAnimation>().QueuePlay("idle"));
        Follower.ZoomRebote();
    }
}

/// <summary>The monster Three, a springboard.</summary>
public sealed class rebote_three : Launcher
{
    protected override void OnTodEnter(Node tod)
    {
        tod.Get<CollisionScript>().HitThree(velocidad, salto, tiempo);
        Perform("rebote");
    }
}

/// <summary>The monster Eight, who flings Tod far; nothing touches him on the way.</summary>
public sealed class rebote_eight : Launcher
{
    protected override void OnTodEnter(Node tod)
    {
        tod.Get<CollisionScript>().HitEight(velocidad, salto, tiempo);
        Perform("launch");
        Log.Info(tod.Name);
    }
}

/// <summary>A launch carries Tod forwards only from the ground, so a launcher's body first stops a jump and lets him drop.</summary>
public sealed class LauncherBody : TodTrigger
{
    protected override void OnTodEnter(Node tod)
    {
        if (tod.Get<IaTod>().state is not (IaTod.STATE.VOLAR or IaTod.STATE.VOLARFIVE)) tod.Get<charactermove>().SetVolar();
    }
}
