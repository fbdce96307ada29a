namespace Pekatu.Game.Exercises;

/// <summary>The pause of an exercise: its button in the top left corner, and the commands of its menu.</summary>
public sealed class puzzle_pause : Component
{
    public const string Resume = "PlayPause";
    public const string Leave = "MenuPause";

    public required GuiStyle estilo_pause { get; init; }

    public required Node PausaMenu { get; init; }

    /// <summary>Once set, the next GUI pass stops time and shows the menu.</summary>
    public bool Pause { get; set; }

    private static Rect ButtonArea => new(-15, Screen.Height / -20 + Screen.Height / 30, Screen.Width / 9, Screen.Width / 9);

    public void EntradaMenu(string entrada)
    {
        if (entrada == Resume) PauseOff();
        if (entrada != Leave) return;
        (Time.Scale, Pause) = (1, false);
        Scene.Load(ExerciseExit.Destination);
    }

    public void PauseOff() => (Time.Scale, Pause, PausaMenu.Active) = (1, false, false);

    protected override void OnGui()
    {
        if (Pause) (Time.Scale, PausaMenu.Active) = (0, true);
        else if (Gui.Button(ButtonArea, "", estilo_pause)) Halt();
    }

    /// <summary>A pause that began just as the exercise ended must not freeze the result panel.</summary>
    protected override void OnDisable()
    {
        if (Pause) PauseOff();
    }

    private void Halt()
    {
        Audio.PlayOnce(Sound.Load("click"));
        (Time.Scale, Pause) = (0, true);
    }
}
