using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>Tod beside the chest: he points at it during a turn and cheers after a hit.</summary>
public sealed class Onlooker : Component
{
    private CoinTurnCycle turns = null!;
    private string clip = "";

    protected override void OnStart() => turns = CoinTurnCycle.Find();

    protected override void OnUpdate()
    {
        var fitting = turns.monedasAColocar > 0 ? "point" : turns.aciertosConseguidos > 0 ? "win" : "wave";
        if (fitting != clip) Get<SpriteAnimation>().QueuePlay(clip = fitting);
    }
}
