namespace Pekatu.Game.Presentation;

/// <summary>The pause of a stage or an exercise: its button in a corner of the screen, and the commands of its menu.</summary>
public abstract class PauseControl : Component
{
    public const string ObjectName = "hud";
    public const string Resume = "PlayPause";
    public const string Leave = "MenuPause";

    public required GuiStyle estilo_pause { get; init; }

    public required Node PausaMenu { get; init; }

    /// <summary>Once set, the next GUI pass stops time and shows the menu.</summary>
    public bool Pause { get; set; }

    /// <summary>Where its button is pressed, in reference pixels; null while it shows none.</summary>
    public Rect? ButtonOnScreen => Enabled && Node.IsLive && !Pause ? Gui.ToReference(ButtonArea) : null;

    protected abstract float ButtonLeft { get; }

    private Rect ButtonArea => new(ButtonLeft, Screen.Height / -20 + Screen.Height / 30, Screen.Width / 9, Screen.Width / 9);

    public void EntradaMenu(string entrada)
    {
        if (entrada == Resume) PauseOff();
        if (entrada != Leave) return;
        (Time.Scale, Pause) = (1, false);
        LeaveScene();
    }

    public virtual void PauseOff() => Close();

    protected abstract void LeaveScene();

    protected virtual void Halt() => (Time.Scale, Pause) = (0, true);

    protected override void OnGui()
    {
        if (Pause)
        {
            Halt();
            PausaMenu.Active = true;
        }
        else if (Gui.Button(ButtonArea, "", estilo_pause))
        {
            Click.Play();
            Halt();
        }
    }

    /// <summary>A pause that began just as play ended must not freeze the result panel.</summary>
    protected override void OnDisable()
    {
        if (Pause) Close();
    }

    private void Close() => (Time.Scale, Pause, PausaMenu.Active) = (1, false, false);
}
