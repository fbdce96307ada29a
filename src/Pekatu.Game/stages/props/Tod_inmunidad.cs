namespace Pekatu.Game.Stages;

/// <summary>Shows Tod's aura a moment after it starts.</summary>
public sealed class Tod_inmunidad : Component
{
    public required Node Tod_aura { get; init; }

    protected override void OnStart() => After(0.3f, () => Tod_aura.Active = true);
}
