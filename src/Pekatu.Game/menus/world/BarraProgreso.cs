/*
 * Draws a fill of 0 to 1 that moves to its target at a steady rate, by default 0.1 a second.
 * ActualizaBarra sets the target and may start a throb; OnUpdate then moves the fill and runs the
 * throb, which scales the parent from the size stored in OnStart.
 */
namespace Pekatu.Game.Menus;

/// <summary>The bar of the general maths level: it creeps to its target, and its parent throbs once when the target changes.</summary>
public sealed class BarraProgreso : Component
{
    private const float PulseTime = 0.5f;

    private float _objetivo;
    private float _tamActual;
    private bool _palpito;
    private float _tiempoPalpito;
    private Vector3 _escalaNormal;

    /// <summary>The fill, with its pivot at its left end.</summary>
    public required Renderer Barra { get; init; }

    public required ParticleEmitter Celebracion { get; init; }

    public float VelocidadCrecimiento { get; init; } = 0.1f;

    private Node _padre => Node.Parent!;

    public void ActualizaBarra(float porcentaje, bool inmediato)
    {
        _objetivo = Maths.Clamp01(porcentaje);
        Barra.Enabled = true;
        if (inmediato) _tamActual = _objetivo;
        // Compared after the immediate jump, so an immediate update starts no throb. One that is
        // already running goes on without a restart.
        if (_palpito || _objetivo == _tamActual) return;

        (_palpito, _tiempoPalpito) = (true, 0);
        Celebracion.Play();
    }

    protected override void OnStart() => _escalaNormal = _padre.LocalScale;

    protected override void OnUpdate()
    {
        _tamActual = Maths.MoveTowards(_tamActual, _objetivo, VelocidadCrecimiento * Time.Delta);
        Barra.OwnMaterial.Scale = new(_tamActual, 1);
        Barra.LocalScale = new(_tamActual, 1, 1);
        if (_palpito) Throb();
    }

    private void Throb()
    {
        const float Peak = PulseTime / 2;
        _tiempoPalpito += Time.Delta;
        _palpito = _tiempoPalpito < PulseTime;
        // Rises evenly from 1 to 1.25 times the normal scale at 0.25 seconds and falls back by
        // 0.5, when the stored scale itself is restored.
        _padre.LocalScale = _palpito ? _escalaNormal * (1 + Peak - Math.Abs(_tiempoPalpito - Peak)) : _escalaNormal;
    }
}
