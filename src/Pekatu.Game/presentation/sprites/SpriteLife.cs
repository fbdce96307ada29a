namespace Pekatu.Game.Presentation;

/// <summary>The few states of a monster or a racer, each with its clip on the object's <see cref="SpriteAnimation"/>.</summary>
public abstract class SpriteLife : Component
{
    public enum STATEONE
    {
        WALK,
        DEAD,
        GOOD,
        FIVE,
    }

    public STATEONE state { get; private set; }

    protected SpriteAnimation spriteAnimation => Get<SpriteAnimation>();

    public virtual void ToWalk() => Enter(STATEONE.WALK, "walk");

    public void ToDead() => Enter(STATEONE.DEAD, "dead");

    protected void Enter(STATEONE next, string clip)
    {
        spriteAnimation.QueuePlay(clip);
        state = next;
    }
}

/// <summary>The rival of the identification race.</summary>
public sealed class comenzarAnimeinicio_one : SpriteLife
{
    public void ToParado() => Enter(STATEONE.GOOD, "good");

    protected override void OnStart() => ToParado();
}

/// <summary>Tod in the identification race, riding Five.</summary>
public sealed class comenzarAnimeinicio_todidentifica : SpriteLife
{
    public void ToParado() => Enter(STATEONE.GOOD, "paradofive");

    public void ToFive() => Enter(STATEONE.FIVE, "runfive");

    protected override void OnStart() => ToParado();
}
