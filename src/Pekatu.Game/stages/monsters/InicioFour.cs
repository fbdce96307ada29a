using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>The line at which the monster Four sees Tod and charges.</summary>
public sealed class InicioFour : TodTrigger
{
    public const float Delay = 0.1f;

    public required Node Four_gameobject { get; init; }

    protected override void OnTodEnter(Node tod) => After(Delay, () =>
    {
        if (Four_gameobject.IsDestroyed) return;
        Four_gameobject.Get<animation_four>().EmpezarAMover();
        Four_gameobject.Get<SpriteAnimation>().QueuePlay("charge");
    });
}
