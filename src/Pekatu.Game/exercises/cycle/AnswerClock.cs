/*
 * Runs from EmpezarTime until StopTime or until HasRunOut turns true, calling the subclass's Tick
 * before that test on each frame; running out is reported to QuizController.
 */
namespace Pekatu.Game.Exercises;

/// <summary>Times one answer, and tells the controller when the row's answer time is over.</summary>
public abstract class AnswerClock : Component
{
    protected int timeResponder { get; private set; }

    protected float tiempoinicial { get; set; }

    private bool ContarTiempo;

    public virtual void EmpezarTime() => (ContarTiempo, tiempoinicial) = (true, Time.Now);

    public virtual void StopTime() => ContarTiempo = false;

    protected override void OnStart() => timeResponder = Get<DifficultyTable>().Row.AnswerTime;

    protected sealed override void OnUpdate()
    {
        if (!ContarTiempo) return;
        Tick();
        if (!HasRunOut()) return;
        // Cleared before TimeOut, so one start gives one time-out at most.
        ContarTiempo = false;
        TimeOut();
    }

    protected abstract void Tick();

    protected abstract bool HasRunOut();

    protected virtual void TimeOut() => Get<QuizController>().SeAcaboTime();
}
