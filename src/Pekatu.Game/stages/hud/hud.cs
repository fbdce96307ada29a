using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A stage's head-up display: score, coins and ammunition, the pause button and the commands of the pause menu.</summary>
public sealed class hud : Component
{
    public const string Resume = "PlayPause";
    public const string Leave = "MenuPause";

    private const float PointsPerSecond = 65;

    private IaTod inteligenciaTod = null!;
    private IaGame Script_iaGame = null!;
    private float puntuacionprovi;

    /// <summary>Each row of digits is given from the units up.</summary>
    public DigitDisplay[] Score { get; init; } = [];

    public DigitDisplay[] Coins { get; init; } = [];

    public DigitDisplay[] Ammunition { get; init; } = [];

    public required GuiStyle estilo_pause { get; init; }

    public required Node PausaMenu { get; init; }

    /// <summary>Once set, the next GUI pass stops time and shows the menu.</summary>
    public bool Pause { get; set; }

    private static Rect ButtonArea =>
        new(Screen.Width - Screen.Width / 10.2f, Screen.Height / -20 + Screen.Height / 30, Screen.Width / 9, Screen.Width / 9);

    public void EntradaMenu(string entrada)
    {
        if (entrada == Resume) PauseOff();
        if (entrada != Leave) return;
        (Time.Scale, Pause) = (1, false);
        DataManager.SetSpells(Script_iaGame.municion);
        Log.Info($"está en mates{GameManager.InMathZone}");
        Scene.Load(GameManager.InMathZone ? "stage_mates" : StageExit.MapOrMenu);
    }

    public void PauseOff()
    {
        (Time.Scale, Pause, PausaMenu.Active) = (1, false, false);
        inteligenciaTod.ModoPauseoff();
    }

    protected override void OnStart() =>
        (inteligenciaTod, Script_iaGame) = (Scene.Get<IaTod>(TodTrigger.TodName), Scene.Get<IaGame>("IaGame"));

    protected override void OnUpdate()
    {
        if (IaGame.IsEndless) return;
        puntuacionprovi = Math.Min(puntuacionprovi + PointsPerSecond * Time.Delta, Script_iaGame.puntuacion);
        DigitDisplay.Show((int)puntuacionprovi, Score);
        DigitDisplay.Show(Script_iaGame.monedas, Coins);
        DigitDisplay.Show(Script_iaGame.municion, Ammunition);
    }

    protected override void OnGui()
    {
        if (Pause)
        {
            (Time.Scale, inteligenciaTod.modoPause, PausaMenu.Active) = (0, true, true);
        }
        else if (Gui.Button(ButtonArea, "", estilo_pause))
        {
            Audio.PlayOnce(Sound.Load("click"));
            (Time.Scale, inteligenciaTod.modoPause, Pause) = (0, true, true);
        }
    }

    /// <summary>A pause that began just as the attempt ended must not freeze the result panel.</summary>
    protected override void OnDisable()
    {
        if (Pause) (Time.Scale, Pause, PausaMenu.Active) = (1, false, false);
    }
}
