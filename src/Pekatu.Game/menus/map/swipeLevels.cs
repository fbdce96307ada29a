namespace Pekatu.Game.Menus;

/// <summary>The strip of maps: it follows the finger, and pins the title of the map in view to the left edge.</summary>
public sealed class swipeLevels : Component
{
    public const float UnitsPerPixel = 0.02f;

    private const float LastX = -330;

    private float _mouseReference;
    private bool _permisoRotar;

    /// <summary>For each stage, the strip's x at and below which its title is pinned. The first is as far as the strip goes.</summary>
    public static IReadOnlyList<float> Thresholds { get; } = [5, -46, -97, -148.7f, -200.4f, -252.2f, -310];

    /// <summary>The titles that travel with their maps.</summary>
    public required Node[] TituloMovilIzda { get; init; }

    public required Node[] TituloFijoIzda { get; init; }

    public void Grab() => (_permisoRotar, _mouseReference) = (true, Input.Pointer.X);

    public void LetGo() => _permisoRotar = false;

    protected override void OnEnable() => LetGo();

    protected override void OnPress() => Grab();

    protected override void OnRelease() => LetGo();

    protected override void OnUpdate()
    {
        var x = Position.X;
        if (_permisoRotar)
        {
            x += UnitsPerPixel * (Input.Pointer.X - _mouseReference);
            _mouseReference = Input.Pointer.X;
        }

        Position = Position with { X = Math.Clamp(x, LastX, Thresholds[0]) };
        ShowTitles();
    }

    private void ShowTitles()
    {
        var pinned = Thresholds.Count - 1;
        while (Position.X > Thresholds[pinned]) pinned--;
        for (var i = 0; i < Thresholds.Count; i++) (TituloFijoIzda[i].Active, TituloMovilIzda[i].Active) = (i == pinned, i > pinned);
    }
}
