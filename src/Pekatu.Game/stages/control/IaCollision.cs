namespace Pekatu.Game.Stages;

/// <summary>The one way by which a hazard ends Tod's run, or costs him his ride on Five.</summary>
public sealed class IaCollision : Component
{
    private Node tod = null!;
    private bool proteccioninmediata;

    /// <summary>Shown while Tod is protected after losing Five.</summary>
    public required Node Aura_Tod { get; init; }

    public required ParticleEmitter ExplosionFive { get; init; }

    private bool IsRiding => tod.Get<CollisionScript>().MontadoFive;

    private bool IsSliding => tod.Get<IaTod>().agachado;

    public void ColisionDead()
    {
        if (!proteccioninmediata) Hurt();
    }

    public void ColisionDeadCaida()
    {
        if (Get<IaGame>().IsOver) return;

        // A ride left running would hand the controls back to a fallen Tod when its count ends.
        if (IsRiding) tod.Get<CollisionScript>().QuitarFive();
        Get<IaGame>().LoseScreen();
        tod.Get<IaTod>().ToMorir();
    }

    public void ColisionNine()
    {
        if (!IsSliding) Hurt();
    }

    /// <summary>Whether Tod is to bounce off a low wall.</summary>
    public bool ColisionAgachado()
    {
        if (IsSliding) return false;
        if (IsRiding) _perderFive();
        return true;
    }

    public void _perderFive()
    {
        const float ProtectedSeconds = 3;
        ExplosionFive.PlayCopyAt(tod.Position);
        tod.Get<CollisionScript>().QuitarFive();
        proteccioninmediata = Aura_Tod.Active = true;
        After(ProtectedSeconds, () => proteccioninmediata = Aura_Tod.Active = false);
    }

    public void arrancartutorial2() => HoldForLesson();

    public void arrancartutorial3() => HoldForLesson();

    public void arrancartutorial4() => HoldForLesson();

    public void arrancartutorial5() => HoldForLesson();

    public void arrancartutorial6() => HoldForLesson();

    public void arrancartutorial7() => HoldForLesson();

    public void arrancartutorial8() => HoldForLesson();

    protected override void OnStart() => tod = Scene.Get(TodTrigger.TodName);

    /// <summary>Time stops, and a step later so do the camera, the controls and Tod.</summary>
    private void HoldForLesson()
    {
        Time.Scale = 0;
        After(0, () =>
        {
            CameraControllerScript.Find().Enabled = false;
            tod.Get<Script_ongui>().Enabled = tod.Get<charactermove>().Enabled = false;
        });
    }

    private void Hurt()
    {
        if (IsRiding) _perderFive();
        else ColisionDeadCaida();
    }
}
