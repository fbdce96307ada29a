namespace Pekatu.Game.Presentation;

/// <summary>Plays the clip of an effect when the effect first appears.</summary>
public sealed class comenzarAnime : Component
{
    protected override void OnStart() => Get<SpriteAnimation>().QueuePlay("efecto");
}
