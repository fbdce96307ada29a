namespace Pekatu.Game.Exercises;

/// <summary>The slow motion and the finger that show where to throw, until the device's first throw is made.</summary>
public static class ThrowLesson
{
    private const string Key = "multiIniciado";
    private const float SlowMotion = 0.2f;

    public static bool IsDue => !Preferences.Has(Key);

    public static void Show(Node dedo) => (Time.Scale, dedo.Active) = (SlowMotion, true);

    public static void Hide(Node dedo) => (Time.Scale, dedo.Active) = (1, false);

    public static void Complete(Node dedo)
    {
        if (!IsDue) return;
        Preferences.SetString(Key, "Iniciado");
        Hide(dedo);
    }
}

/// <summary>Starts the lesson as soon as its own object starts.</summary>
public sealed class tutorial_pulsar : Component
{
    public required Node dedo { get; init; }

    protected override void OnStart()
    {
        if (ThrowLesson.IsDue) ThrowLesson.Show(dedo);
    }
}
