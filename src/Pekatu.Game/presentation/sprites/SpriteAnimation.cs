namespace Pekatu.Game.Presentation;

/// <summary>Plays clips of a sprite sheet by moving its renderer's material from cell to cell.</summary>
public class SpriteAnimation : Component
{
    private const float RoundingSlack = 1e-4f;

    /// <summary>The sheet's columns and rows.</summary>
    public required Vector2 scaleTiling { get; init; }

    public required IReadOnlyList<Animation2D> animations2D { get; init; }

    /// <summary>A clip to play when the scene starts, unless another has been asked for by then.</summary>
    public string? FirstClip { get; init; }

    private Animation2D? clip;
    private Animation2D? queued;
    private bool interruption;
    private int frame;
    private float timeLeft;

    /// <summary>False once a clip that does not loop is over; never false between two clips.</summary>
    public bool isPlaying => clip is not null;

    /// <summary>The name of the clip that is playing; empty when none is.</summary>
    public string currentStringAnimation2D => clip?.name ?? "";

    /// <summary>Plays a clip: at once when idle, else after the running frame. An unknown name only stops the running clip.</summary>
    public void QueuePlay(string nameAnimation)
    {
        var index = animations2D.Count - 1;
        while (index >= 0 && animations2D[index].name != nameAnimation) index--;
        QueuePlay(index);
    }

    public void QueuePlay(int indexAnimation)
    {
        var wanted = indexAnimation >= 0 && indexAnimation < animations2D.Count ? animations2D[indexAnimation] : null;
        if (isPlaying) (queued, interruption) = (wanted, true);
        else Begin(wanted);
    }

    /// <summary>Shows one cell until a clip shows another.</summary>
    public void ShowCell(int cell)
    {
        var size = Vector2.One / scaleTiling;
        var (column, row) = (cell % scaleTiling.X, (int)(cell / scaleTiling.Y));
        Renderer.Material.Offset = new(column * size.X, RowOffset(row, size.Y));
    }

    /// <summary>How far above the picture's bottom a row begins. Row 0 is the top one.</summary>
    protected virtual float RowOffset(int row, float height) => 1 - height - row * height;

    protected override void OnCreate() => Renderer.Material.Scale = Vector2.One / scaleTiling;

    protected override void OnStart()
    {
        if (FirstClip is not null && !isPlaying) QueuePlay(FirstClip);
    }

    protected override void OnUpdate()
    {
        if (clip is null) return;
        timeLeft -= Time.Delta;
        if (timeLeft > RoundingSlack) return;
        if (interruption) Begin(queued);
        else if (frame + 1 < clip.frames.Count) ShowFrame(clip, frame + 1);
        else Begin(clip.loop ? clip : null);
    }

    private void Begin(Animation2D? next)
    {
        interruption = false;
        clip = next is { frames.Count: > 0 } ? next : null;
        if (clip is not null) ShowFrame(clip, 0);
    }

    private void ShowFrame(Animation2D playing, int index)
    {
        (frame, timeLeft) = (index, playing.frameTime);
        ShowCell(playing.frames[index]);
    }
}

/// <summary>A second sprite-sheet animator, for an object that needs one under another name.</summary>
public sealed class SpriteAnimation2 : SpriteAnimation;

/// <summary>The animator for sheets whose rows are numbered from the bottom.</summary>
public sealed class SpriteAnimationmalo : SpriteAnimation
{
    protected override float RowOffset(int row, float height) => row * height;
}
