using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>Counts and shows the metres of an endless run.</summary>
public sealed class hud_survive : Component
{
    private const float MetresPerUnit = 0.25f;

    private Node _todArdilla = null!;
    private float _posicionInicial;

    /// <summary>From the units up.</summary>
    public required DigitDisplay[] Metres { get; init; }

    public int contadormetros { get; private set; } = 1;

    public int GetMetros() => contadormetros;

    public string GetMetrosString() => $"      {contadormetros}";

    protected override void OnStart()
    {
        _todArdilla = Scene.Get(TodTrigger.TodName);
        _posicionInicial = _todArdilla.Position.X;
    }

    protected override void OnUpdate()
    {
        contadormetros = (int)MathF.Round((_todArdilla.Position.X - _posicionInicial) * MetresPerUnit);
        DigitDisplay.Show(contadormetros, Metres);
    }
}

/// <summary>Writes the distance on the panel that ends an endless run.</summary>
public sealed class metros_contador : Component
{
    public required Label metrosText { get; init; }

    public required hud_survive script_hud { get; init; }

    protected override void OnStart() => metrosText.Text = script_hud.GetMetrosString();
}
