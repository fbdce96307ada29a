namespace Pekatu.Game.Menus;

/// <summary>The picture of the sum that the older gate asks for: one of four, by a turn that is stored.</summary>
public sealed class cambio_operacion : Component
{
    public const string TurnKey = "control_parental_turno";

    private int? turno;

    public required Material[] operaciones { get; init; }

    protected override void OnUpdate()
    {
        var stored = Preferences.GetInt(TurnKey);
        if (stored < 1 || stored > operaciones.Length) Preferences.SetInt(TurnKey, stored = 1);
        if (stored == turno) return;

        turno = stored;
        Log.Info($"Turno en cambio operacion= {stored}");
        Renderer.Material = operaciones[stored - 1];
    }
}
