namespace Pekatu.Game.Presentation;

/// <summary>The win panel: it drops into view when it is activated, and shows the pencils earned.</summary>
public sealed class Feedback_win() : SlidingPanel(defaultDuration: 0.4f)
{
    private const float LeavingDelay = 1;

    /// <summary>Hidden when the panel slides in.</summary>
    public Node? Hud { get; set; }

    /// <summary>The three pencils, inactive until they are earned.</summary>
    public required Node[] Pencils { get; init; }

    public Node lapiz1 => Pencils[0];

    /// <summary>Shows one, two or three pencils; it never takes one away.</summary>
    public void MostrarLapices(int estrellas)
    {
        if (estrellas > Pencils.Length) return;
        for (var i = 0; i < estrellas; i++) Pencils[i].Active = true;
    }

    public void EmpezarJuego() => After(LeavingDelay, Rise);

    protected override void OnStart()
    {
        Time.Scale = 1;
        After(0, () =>
        {
            Drop();
            Hud?.Active = false;
        });
    }
}
