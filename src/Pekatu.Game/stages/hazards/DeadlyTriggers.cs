namespace Pekatu.Game.Stages;

/// <summary>Something that must not be touched.</summary>
public sealed class Muerte_Collision : TodTrigger
{
    protected override void OnTodEnter(Node tod) => Hazards.ColisionDead();
}

/// <summary>The bottom of a pit, from which not even Five saves.</summary>
public sealed class Muerte_Collision_caida : TodTrigger
{
    protected override void OnTodEnter(Node tod)
    {
        Log.Info("Final de partida");
        Hazards.ColisionDeadCaida();
    }
}

/// <summary>The monster Nine, harmless to a sliding Tod.</summary>
public sealed class Muerte_Collision_nine : TodTrigger
{
    protected override void OnTodEnter(Node tod) => Hazards.ColisionNine();
}
