namespace Pekatu.Game.Stages;

/// <summary>Hides a hint when Tod passes, and leaves the speed of the game alone.</summary>
public class Script_QuitarTuto_sintime : TodTrigger
{
    public required Node Ayuda { get; init; }

    protected override void OnTodEnter(Node tod)
    {
        Ayuda.Active = false;
        Node.Destroy();
    }
}

/// <summary>Ends a lesson: hides its hint and brings the game back to full speed.</summary>
public sealed class Script_QuitarTuto : Script_QuitarTuto_sintime
{
    protected override void OnTodEnter(Node tod)
    {
        Time.Scale = 1;
        base.OnTodEnter(tod);
    }
}
