namespace Pekatu.Game.Exercises;

/// <summary>A panel of an exercise, drawn in screen pixels. It is laid out anew only when the screen's size changes.</summary>
public abstract class ScreenPanel : Component
{
    private ScreenSize laidOutFor;

    public required Node iagame { get; init; }

    protected ExerciseGui State { get; private set; } = null!;

    protected Checker Checker { get; private set; } = null!;

    protected override void OnCreate() => (State, Checker) = (iagame.Get<ExerciseGui>(), iagame.Get<Checker>());

    protected sealed override void OnGui()
    {
        var screen = new ScreenSize(Screen.Width, Screen.Height);
        if (screen != laidOutFor) LayOut(laidOutFor = screen);
        Draw();
    }

    protected abstract void LayOut(ScreenSize screen);

    protected abstract void Draw();
}
