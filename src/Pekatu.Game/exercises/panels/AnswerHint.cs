namespace Pekatu.Game.Exercises;

/// <summary>
/// When a child hesitates before the exercise's first press, a soft light breathes round every answer button at once, the
/// same round each, so that it shows what can be pressed and favours no answer. It is drawn behind the buttons, so it must
/// be added to their object before them.
/// </summary>
public sealed class AnswerHint : Component
{
    private const float Patience = 4;
    private const float BreathSeconds = 1.6f;
    private const float Brightest = 1;

    /// <summary>How far the light reaches beyond a key, in pixels of the reference screen, as the picture is drawn for.</summary>
    private const float Reach = 30;

    private float askedAt;

    public required Node iagame { get; init; }

    public required Picture Glow { get; init; }

    protected override void OnEnable() => askedAt = Time.Now;

    protected override void OnGui()
    {
        var seconds = Time.Now - askedAt - Patience;
        if (seconds < 0 || iagame.Get<ExerciseGui>().botonpulsado > 0) return;
        var light = Color.White.Faded(Brightest * (1 - MathF.Cos(seconds / BreathSeconds * MathF.Tau)) / 2);
        var reach = Reach * Screen.Height / ScreenSize.Reference.Height;
        foreach (var key in Get<Scrip_GUI_OperayResul>().Keys) Gui.Picture(key.Inset(-reach, -reach), Glow, light);
    }
}
