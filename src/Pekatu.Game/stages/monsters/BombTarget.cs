/*
 * Targets that a bomb defeats, while each subclass decides what Tod's own touch does.
 * OnTriggerEnter deals with a bomb first, then hands the collider to the base trigger, which leads
 * to OnTodEnter. Defeat sets muerto, after which further contacts are ignored, so the points are
 * given once.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>Something in Tod's way that a bomb defeats, once, for points.</summary>
public abstract class BombTarget : TodTrigger
{
    public const string BombTag = "bomba";
    public const int Points = 200;

    public bool muerto { get; private set; }

    public void Explotar() => Scene.Get<Sonar_bomba>("sonidoMuerteOne").SonarClin();

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (muerto) return;
        if (other.Node.Tag == BombTag)
        {
            other.Node.Destroy(0.02f);
            Defeat();
        }

        base.OnTriggerEnter(other);
    }

    protected abstract void LookDefeated();

    protected void Defeat()
    {
        muerto = true;
        LookDefeated();
        After(0, () => Scene.Get<ParticleEmitter>("particula_onemuerte").PlayAt(Position - Vector3.UnitY * 1.5f));
        Stage.AumentarPuntuacion(Points);
        Explotar();
    }
}

/// <summary>The monster One, who turns friendly when he is bombed or landed on.</summary>
public sealed class bomba_malo : BombTarget
{
    protected override void OnTodEnter(Node tod)
    {
        // Only a value below FallingSpeed counts as landing on One; at or above it Tod takes the
        // deadly collision and One stays undefeated.
        if (tod.Get<charactermove>().GetCayendo() >= IaTod.FallingSpeed)
        {
            Hazards.ColisionDead();
            return;
        }

        Defeat();
        tod.Get<IaTod>().ToJumpOne();
    }

    protected override void LookDefeated()
    {
        Log.Info("One muerte");
        Get<comenzarAnimeinicio>().ToDead();
    }
}

/// <summary>A wall of ice that only a bomb clears.</summary>
public sealed class ColisionParedHielo : BombTarget
{
    protected override void OnTodEnter(Node tod)
    {
        Log.Info("Le han dado a tod");
        Hazards.ColisionDead();
    }

    protected override void LookDefeated()
    {
        Log.Info("Paredmuerte");
        // Only the drawing goes. The object stays, and muerto keeps a later touch from reaching
        // OnTodEnter.
        Renderer.Enabled = false;
    }
}
