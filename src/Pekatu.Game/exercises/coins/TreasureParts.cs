namespace Pekatu.Game.Exercises;

/// <summary>The pieces of the stage that the turns of either coin exercise act on, as its scene lays them out.</summary>
/// <param name="Ejected">The coin that flies out of the chest when one is removed.</param>
/// <param name="Coins">Holds the coins and the chest's mouth; it is active only during a turn.</param>
public sealed record TreasureParts(
    ExerciseEnding Ending,
    asignarhits Hits,
    ParticleEmitter[] Stars,
    Node Ejected,
    Animar_tapa Lid,
    subir_reja Bars,
    huir_numero Captive,
    Script_monedas_cofre Counter,
    Node Coins,
    HintTimer Hints);
