namespace Pekatu.Game.Stages;

/// <summary>What stage objects do to Tod: bounce him back, launch him, put him on Five and take him off.</summary>
public sealed class CollisionScript : Component
{
    /// <summary>The counter of the ride on Five.</summary>
    public required Five_protection five_protection { get; init; }

    public bool MontadoFive { get; private set; }

    private IaTod Tod => Get<IaTod>();

    public void HitPlatform()
    {
        Get<charactermove>().speed = -10;
        Get<Velocity>().Acelerar(8, 0.4f);
        if (MontadoFive) Tod.ToRebotarFive();
        else Tod.ToRebotar();
    }

    public void HitThree(float velocidad, float salto, float tiempo)
    {
        if (MontadoFive) Tod.ToVolarFive();
        else Tod.ToVolar();
        Get<charactermove>().SetVolar();
        Get<charactermove>().SetSalto(salto, velocidad);
        After(tiempo, Colocado);
    }

    public void HitEight(float velocidad, float salto, float tiempo)
    {
        HitThree(velocidad, salto, tiempo);
        Get<Velocity>().Acelerar(0, tiempo / 1.5f);
        Get<CharacterController>().DetectsCollisions = false;
        Get<Script_ongui>().Enabled = false;
    }

    /// <summary>Ends a flight. One that ended in a fall leaves Tod where he lies.</summary>
    public void Colocado()
    {
        Get<CharacterController>().DetectsCollisions = true;
        CameraControllerScript.Find().seguirUrgente = false;
        if (Tod.state == IaTod.STATE.MUERTE) return;
        Get<charactermove>().Enabled = true;
        if (MontadoFive) Tod.ToRunFive();
        else Tod.ToRun();
        GiveControls();
    }

    public void HitFive()
    {
        MontadoFive = five_protection.Node.Active = true;
        GiveControls();
    }

    public void QuitarFive()
    {
        MontadoFive = false;
        GiveControls();
        five_protection.QuitarContador();
        Tod.ToRun();
    }

    /// <summary>Switches on the controls that fit, on foot or riding, and the others off.</summary>
    public void GiveControls() => (Get<Script_ongui>().Enabled, Get<Script_onguiFive>().Enabled) = (!MontadoFive, MontadoFive);
}
