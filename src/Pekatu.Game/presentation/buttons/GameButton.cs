namespace Pekatu.Game.Presentation;

/// <summary>What the buttons of all scenes share: the three pressed looks, and leaving a scene behind the curtain.</summary>
public abstract class GameButton : Component
{
    private const float SwellTime = 0.3f;
    private const float PressedTime = 0.2f;

    private static readonly Vector3 Growth = new(0.05f, 0, 0.05f);

    /// <summary>The pressed picture; unset, that of the object's <see cref="ButtonFace"/>.</summary>
    public Material? UnlockedMaterial { get; init; }

    /// <summary>The picture at rest; unset, that of the object's <see cref="ButtonFace"/>.</summary>
    public Material? lockedMaterial { get; init; }

    /// <summary>The closing curtain, for a button that leaves its scene behind one.</summary>
    public Node? precarga { get; init; }

    private Vector3? restingScale;

    /// <summary>Notes the scale that <see cref="Swell"/> starts from, before any pulse has changed it.</summary>
    protected override void OnCreate() => restingScale = LocalScale;

    /// <summary>Scales the button by a factor for 0.3 s.</summary>
    protected void Swell(float factor = 1.2f)
    {
        var resting = restingScale ??= LocalScale;
        LocalScale = resting * factor;
        CallLater(SwellTime, _finMostrarPulsacion);

        void _finMostrarPulsacion() => LocalScale = resting;
    }

    /// <summary>Adds 0.05 to the scale of the button's plane, for 0.2 s unless told otherwise.</summary>
    protected void Grow(float seconds = PressedTime)
    {
        LocalScale += Growth;
        CallLater(seconds, () => LocalScale -= Growth);
    }

    /// <summary>Shows the pressed picture, and leaves it.</summary>
    protected void ShowPressed() => Renderer.Material = UnlockedMaterial ?? Get<ButtonFace>().Pressed;

    protected void ShowNormal() => Renderer.Material = lockedMaterial ?? Get<ButtonFace>().Normal;

    /// <summary>Shows the pressed picture for 0.2 s.</summary>
    protected void FlashPressed()
    {
        ShowPressed();
        CallLater(PressedTime, ShowNormal);
    }

    protected void LoadBehindCurtain(string scene, float seconds) =>
        this.LoadBehindCurtain(precarga ?? throw new InvalidOperationException($"\"{Node}\" has no curtain."), scene, seconds);
}
