namespace Pekatu.Game.Presentation;

/// <summary>Shifts its object sideways, once, by as much as the screen is narrower than the one that it was placed for.</summary>
/// <param name="rightwards">Units to the right for each unit of difference between the two proportions.</param>
public abstract class AspectShifter(float rightwards, bool logsScreen = false) : Component
{
    private const float ReferenceProportion = 1.77f;

    protected override void OnCreate()
    {
        if (logsScreen) Log.Info($"width: {Screen.Width}height: {Screen.Height}");
        Position += Vector3.UnitX * (ReferenceProportion - (float)Screen.Width / Screen.Height) * rightwards;
    }
}

/// <summary>Keeps to the right edge.</summary>
public sealed class proporcion_alineacioder() : AspectShifter(-6.625f);

/// <summary>Keeps to the right edge of the counting exercise.</summary>
public sealed class proporcion_alineacioder_minijuegocontar() : AspectShifter(-4.025f);

/// <summary>Keeps the head-up display to the left edge.</summary>
public sealed class proporcion_alineacionhud() : AspectShifter(6.625f);

/// <summary>Keeps to the left edge.</summary>
public sealed class proporcion_izquierda() : AspectShifter(2.4f);

/// <summary>Keeps the ship's picture to the left edge.</summary>
public sealed class proporcion_izquierda_fotonave() : AspectShifter(9.3f, logsScreen: true);

/// <summary>Keeps to the left edge of a menu.</summary>
public sealed class proporcion_izquierda_menu() : AspectShifter(0.8f, logsScreen: true);
