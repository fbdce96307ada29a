namespace Pekatu.Game.Core;

/// <summary>Sets the listener's volume from the audio switch when its scene starts.</summary>
public sealed class AudioController : Component
{
    protected override void OnStart() => Audio.Volume = AudioSwitch.IsOn ? 1 : 0;
}
