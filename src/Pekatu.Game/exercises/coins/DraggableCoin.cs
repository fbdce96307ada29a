namespace Pekatu.Game.Exercises;

/// <summary>A coin that follows the pointer, as far as a margin inside the screen's edges, and always lies whole on the screen.</summary>
public abstract class DraggableCoin : Component
{
    protected const float RearmDelay = 0.2f;

    private float depth;
    private Vector3 offset;

    public Animar_tapa? Script_abrirtapa { get; init; }

    public HintTimer? script_temporizador { get; init; }

    /// <summary>Whether it lies free rather than being held.</summary>
    public bool soltado { get; private set; } = true;

    protected Vector3 positioninicial { get; private set; }

    /// <summary>The margins, in screen pixels.</summary>
    protected abstract (int Left, int Right, int Bottom, int Top) Margin { get; }

    /// <summary>Whether the chest takes it from the child's hand, or only once it is let go.</summary>
    protected abstract bool CollidesWhileHeld { get; }

    /// <summary>Makes the chest ready for another coin, shortly.</summary>
    public void Recolocarfuera() => After(RearmDelay, () => Scene.Find<ChestMouth>()?.Arm());

    protected override void OnStart()
    {
        positioninicial = Position;
        Get<Collider>().DetectsCollisions = CollidesWhileHeld;
        script_temporizador?.script_animation_dedo.llave = Node;
    }

    protected override void OnPress()
    {
        script_temporizador?.Quitar_ayuda();
        depth = Camera.Main.Projection.WorldToScreen(Position).Z;
        offset = Position - InWorld(Input.Pointer);
        soltado = false;
        Script_abrirtapa?.ToOpen();
        Get<Collider>().DetectsCollisions = CollidesWhileHeld;
    }

    protected override void OnDrag()
    {
        var (least, most) = (new Vector2(Margin.Left, Margin.Bottom), new Vector2(Screen.Width - Margin.Right, Screen.Height - Margin.Top));
        Position = WholeOnScreen(InWorld(Vector2.Clamp(Input.Pointer, least, most)) + offset);
    }

    protected override void OnRelease()
    {
        Get<Collider>().DetectsCollisions = true;
        soltado = true;
        script_temporizador?.Reinicializar_temporizador();
    }

    private Vector3 InWorld(Vector2 pointer) => Camera.Main.Projection.ScreenToWorld(new(pointer, depth));

    /// <summary>
    /// The point nearest to a place at which all of the coin's picture is on the screen. The margins alone would let a
    /// coin picked up off its middle, or a large one, hang over the edge, where a child could lose it.
    /// </summary>
    private Vector3 WholeOnScreen(Vector3 place)
    {
        var projection = Camera.Main.Projection;
        var half = Get<FlatRenderer>().Extent / 2 / projection.ViewSizeAt(place.Z);
        var inView = projection.WorldToViewport(place);
        return projection.ViewportToWorld(new(Vector2.Clamp(inView.XY(), half, Vector2.One - half), inView.Z));
    }
}

/// <summary>The coin of the counting exercise: it counts as soon as it is carried over the chest.</summary>
public sealed class Dragable : DraggableCoin
{
    protected override (int Left, int Right, int Bottom, int Top) Margin => (30, 20, 20, 40);

    protected override bool CollidesWhileHeld => true;
}
