using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>The wheel of planets: it turns with the finger or the arrow keys and comes to rest with one planet in front.</summary>
public sealed class swipe_planetas : Component
{
    public const int Positions = 8;
    public const int ShipPosition = 0;
    public const int EndlessPosition = 7;

    private const int DegreesPerPosition = 360 / Positions;
    private const float DegreesAcrossScreen = 147.42f;

    /// <summary>Older saves may hold a stage 8, which has no planet of its own.</summary>
    private const int StandInForStage8 = 3;

    private const int NoPlanetInFront = 10;

    private Quaternion rotation = Quaternion.Identity;
    private float _mouseReference;
    private bool _permisoRotar;
    private int _posicion;

    /// <summary>Takes the integer "StageAnimado" and the triggers "CambioAnimacion" and "Movimiento".</summary>
    public required Animator _animatorStages { get; init; }

    public int smoothSpeed { get; init; } = 7;

    public static int posicionStages(int stage) => DegreesPerPosition * (stage - 1);

    /// <summary>The position nearest to an angle of 0 to 360 degrees; half-way between two, the odd one.</summary>
    public static int PositionNearest(float angle) => Wrap((int)MathF.Round(angle / DegreesPerPosition, MidpointRounding.ToEven) + 1);

    /// <summary>The scene that the planet at a position opens.</summary>
    public static string SceneAt(int position) => position switch
    {
        ShipPosition => SceneNames.Ship,
        EndlessPosition => SceneNames.Endless,
        _ => SceneNames.Map,
    };

    public int GetPosicion() => _posicion;

    public void AvanzarPosition() => CambiarPosition(1);

    public void RetrocederPosition() => CambiarPosition(-1);

    public void CambiarPosition(int cambio) => Colocacion(Wrap(_posicion + cambio));

    protected override void OnStart()
    {
        var stage = DataManager.GetCurrentStage();
        Colocacion(stage == Positions ? StandInForStage8 : Wrap(stage));
    }

    protected override void OnUpdate()
    {
        if (_permisoRotar) FollowPointer();
        else if (Input.KeyDown(Key.Right)) AvanzarPosition();
        else if (Input.KeyDown(Key.Left)) RetrocederPosition();
        else Node.LocalRotation = Maths.Lerp(Node.LocalRotation, rotation, Time.Delta * smoothSpeed);
    }

    protected override void OnPress()
    {
        _animatorStages.SetInteger("StageAnimado", NoPlanetInFront);
        _animatorStages.SetTrigger("Movimiento");
        _permisoRotar = true;
        _mouseReference = Input.Pointer.X;
    }

    protected override void OnRelease()
    {
        _permisoRotar = false;
        Colocacion(PositionNearest(Node.Angle));
    }

    private static int Wrap(int position) => (position % Positions + Positions) % Positions;

    private void FollowPointer()
    {
        Node.Angle -= (Input.Pointer.X - _mouseReference) * DegreesAcrossScreen / Screen.Width;
        _mouseReference = Input.Pointer.X;
    }

    private void Colocacion(int position)
    {
        _posicion = position;
        _animatorStages.SetInteger("StageAnimado", position);
        _animatorStages.SetTrigger("CambioAnimacion");
        rotation = Maths.Roll(posicionStages(position));
    }
}
