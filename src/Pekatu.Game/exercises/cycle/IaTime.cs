namespace Pekatu.Game.Exercises;

/// <summary>Counts the seconds of an answer down on a clock that shows only meanwhile. This one is addition's.</summary>
public class IaTime(reloj Reloj) : AnswerClock
{
    private int TiempoenJuego;

    public override void EmpezarTime()
    {
        base.EmpezarTime();
        Reloj.Node.Active = true;
        TiempoenJuego = timeResponder;
        SetCuenta();
    }

    public void SetCuenta() => Reloj.SetContador(TiempoenJuego);

    public override void StopTime()
    {
        base.StopTime();
        Reloj.QuitarContador();
    }

    protected override void Tick()
    {
        if (Time.Now - tiempoinicial <= 1) return;
        (TiempoenJuego, tiempoinicial) = (TiempoenJuego - 1, Time.Now);
        SetCuenta();
    }

    protected override bool HasRunOut() => Time.Now - tiempoinicial > TiempoenJuego;

    protected override void TimeOut()
    {
        Log.Info("Se acabo tiempo");
        base.TimeOut();
    }
}

/// <summary>The countdown of subtraction.</summary>
public sealed class IaTime_resta(reloj Reloj) : IaTime(Reloj);

/// <summary>The countdown of division.</summary>
public sealed class IaTime_divi(reloj Reloj) : IaTime(Reloj);

/// <summary>The countdown of a series.</summary>
public sealed class IaTime_series(reloj Reloj) : IaTime(Reloj);

/// <summary>The countdown of the race.</summary>
public sealed class IaTime_identifica(reloj Reloj) : IaTime(Reloj);
