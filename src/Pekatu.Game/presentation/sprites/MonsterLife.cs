namespace Pekatu.Game.Presentation;

/// <summary>A monster that turns friendly once its knock-out has played.</summary>
public abstract class MonsterLife : SpriteLife
{
    public void ToGood() => Enter(STATEONE.GOOD, "good");

    protected override void OnUpdate()
    {
        if (state == STATEONE.DEAD && !spriteAnimation.isPlaying) ToGood();
    }
}

/// <summary>A monster that prowls from the start.</summary>
public sealed class comenzarAnimeinicio : MonsterLife
{
    protected override void OnStart() => ToWalk();
}

/// <summary>A multiplication target that is friendly from the start.</summary>
public sealed class Anime_bueno : MonsterLife
{
    protected override void OnStart() => ToGood();
}

/// <summary>The multiplication target to aim at, which takes a moment to turn grumpy.</summary>
public sealed class Anime_malo : MonsterLife
{
    private const float TurningDelay = 2;

    public override void ToWalk() => After(TurningDelay, base.ToWalk);

    protected override void OnStart() => ToWalk();
}
