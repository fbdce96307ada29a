namespace Pekatu.Game.Exercises;

/// <summary>The answer clock of multiplication: one face for each quarter of the time, and one for its end.</summary>
public sealed class IaTime_multi(IReadOnlyList<Renderer> faces) : AnswerClock
{
    public const int Faces = 5;

    private const float ResetDelay = 1.5f;

    public override void EmpezarTime()
    {
        base.EmpezarTime();
        Show(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show(0);
    }

    protected override void Tick() => Show(Math.Min(Faces - 1, (int)((Time.Now - tiempoinicial) / timeResponder * (Faces - 1))));

    protected override bool HasRunOut() => Time.Now - tiempoinicial > timeResponder;

    protected override void TimeOut()
    {
        base.TimeOut();
        After(ResetDelay, () => Show(0));
    }

    private void Show(int face)
    {
        for (var i = 0; i < Faces; i++) faces[i].Enabled = i == face;
    }
}
