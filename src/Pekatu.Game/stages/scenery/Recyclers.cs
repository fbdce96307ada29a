namespace Pekatu.Game.Stages;

/// <summary>Moves a piece of scenery ahead again once it has fallen far enough behind the screen's left edge.</summary>
public abstract class Recycler(float step, float period = 10) : ScreenWatcher(period)
{
    public float Step => step;

    protected abstract float Threshold { get; }

    protected bool IsWideScreen => Screensize_horizontal > 1000;

    protected override bool RereadsDelay => false;

    protected override void Check(float screenX)
    {
        if (screenX < Threshold) Position += Vector3.UnitX * step;
    }
}

/// <summary>Recycles the farthest scenery.</summary>
public sealed class Parallax() : Recycler(step: 2880)
{
    protected override float Threshold => -800;
}

/// <summary>Recycles what floats in the sky.</summary>
public sealed class Parallax_planetas() : Recycler(step: 350)
{
    protected override float Threshold => IsWideScreen ? -800 : -370;
}

/// <summary>Recycles the middle distance.</summary>
public sealed class Parallax_segundoplano() : Recycler(step: 840)
{
    protected override float Threshold => IsWideScreen ? -1300 : -700;
}

/// <summary>Recycles the plants of the middle distance.</summary>
public sealed class Parallax_segundoplano_natural() : Recycler(step: 900)
{
    protected override float Threshold => -1200;
}

/// <summary>Recycles a tile of ground.</summary>
public sealed class Parallax_suelo() : Recycler(step: 240, period: 1)
{
    protected override float Threshold => -3 * Screensize_horizontal;

    protected override bool RereadsDelay => true;
}
