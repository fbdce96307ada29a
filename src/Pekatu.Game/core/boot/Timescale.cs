namespace Pekatu.Game.Core;

/// <summary>Lets time run at its normal speed when its scene starts, however the last scene left it.</summary>
public sealed class Timescale : Component
{
    protected override void OnStart() => Time.Scale = 1;
}
