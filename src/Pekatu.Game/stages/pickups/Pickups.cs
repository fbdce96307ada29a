/*
 * Pickups that act on Tod's touch and then destroy their own node. A coin pays into the stage's
 * coins and score, in amounts that its subclass passes to the constructor; Municion adds one bomb.
 */
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A coin that Tod collects by touching it.</summary>
public abstract class CoinPickup(int coins, int points) : TodTrigger
{
    public int Points => points;

    public void onRecogida() => Scene.Get<SonarMoneda>("clin").SonarClin();

    protected override void OnTodEnter(Node tod)
    {
        Stage.SetMonedas(coins);
        // The emitter and the sound are separate scene objects looked up by name, so they outlast
        // the coin.
        Scene.Get<ParticleEmitter>("particulaMoneda").PlayAt(Position);
        Node.Destroy();
        onRecogida();
        Stage.AumentarPuntuacion(points);
    }
}

/// <summary>A small coin.</summary>
public sealed class Moneda() : CoinPickup(coins: 1, points: 20);

/// <summary>A large coin.</summary>
public sealed class Moneda_grande() : CoinPickup(coins: 10, points: 50);

/// <summary>One bomb to throw.</summary>
public sealed class Municion : TodTrigger
{
    protected override void OnTodEnter(Node tod)
    {
        Stage.SetMunicion(1);
        Scene.Get<ParticleEmitter>("particula_municion").PlayAt(Position);
        Node.Destroy();
    }
}
