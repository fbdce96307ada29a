namespace Pekatu.Game.Exercises;

/// <summary>A hand that glides along all the answer buttons when a child hesitates before the exercise's first press.</summary>
public sealed class AnswerHint : Component
{
    private const float Patience = 4;
    private const float GlidesPerSecond = 0.3f;

    private float askedAt;

    public required Node iagame { get; init; }

    public required Picture Hand { get; init; }

    protected override void OnEnable() => askedAt = Time.Now;

    protected override void OnGui()
    {
        var seconds = Time.Now - askedAt - Patience;
        if (seconds < 0 || iagame.Get<ExerciseGui>().botonpulsado > 0) return;
        var buttons = Get<Scrip_GUI_OperayResul>().Span;
        var size = Hand.Size * (Screen.Height / 8f / Hand.Size.Y);
        var share = (1 - MathF.Cos(seconds * GlidesPerSecond * MathF.Tau)) / 2;
        var x = Maths.Lerp(buttons.X + size.X / 2, buttons.Right - size.X * 1.5f, share);
        var y = Math.Min(buttons.Y + buttons.Height * 0.68f, Screen.Height - size.Y);
        Gui.Picture(new(x, y, size.X, size.Y), Hand);
    }
}
