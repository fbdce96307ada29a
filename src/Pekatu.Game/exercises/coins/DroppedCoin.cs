namespace Pekatu.Game.Exercises;

/// <summary>A coin that counts only where it is let go.</summary>
public abstract class DroppedCoin : DraggableCoin
{
    private const float SinkDepth = 0.3f;
    private const float VanishDelay = 0.05f;
    private const float ReturnDelay = 0.4f;

    protected sealed override (int Left, int Right, int Bottom, int Top) Margin => (40, 100, 20, 50);

    protected sealed override bool CollidesWhileHeld => false;

    /// <summary>Sinks out of sight and comes back where it began.</summary>
    public void RecolocarMoneda()
    {
        Script_abrirtapa?.ToClose();
        Position -= Vector3.UnitY * SinkDepth;
        Get<Collider>().DetectsCollisions = false;
        After(VanishDelay, () => Renderer.Enabled = false);
        After(ReturnDelay, () =>
        {
            Position = positioninicial;
            Renderer.Enabled = true;
            Recolocarfuera();
        });
    }
}

/// <summary>The coin of the count-and-add exercise.</summary>
public sealed class Dragable_sumacuenta : DroppedCoin
{
    protected override void OnRelease()
    {
        base.OnRelease();
        Log.Info("he soltadomouse up");
    }
}

/// <summary>A coin without chest or hints that logs how it is handled, for trying out a layout.</summary>
public sealed class DragablePrueba : DroppedCoin
{
    protected override void OnPress()
    {
        base.OnPress();
        Log.Info("he soltadomouse down");
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        Log.Info("he soltadomouse drag");
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        Log.Info("he soltadomouse up");
    }
}
