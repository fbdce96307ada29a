using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>A stage's head-up display: score, coins and ammunition, the pause button and the commands of the pause menu.</summary>
public sealed class hud : PauseControl
{
    private const float PointsPerSecond = 65;

    private IaTod inteligenciaTod = null!;
    private IaGame Script_iaGame = null!;
    private float puntuacionprovi;

    /// <summary>Each row of digits is given from the units up.</summary>
    public DigitDisplay[] Score { get; init; } = [];

    public DigitDisplay[] Coins { get; init; } = [];

    public DigitDisplay[] Ammunition { get; init; } = [];

    protected override float ButtonLeft => Screen.Width - Screen.Width / 10.2f;

    public override void PauseOff()
    {
        base.PauseOff();
        inteligenciaTod.ModoPauseoff();
    }

    protected override void Halt()
    {
        base.Halt();
        inteligenciaTod.modoPause = true;
    }

    protected override void LeaveScene()
    {
        DataManager.SetSpells(Script_iaGame.municion);
        Log.Info($"está en mates{GameManager.InMathZone}");
        Scene.Load(GameManager.InMathZone ? SceneNames.MathsZone : SceneNames.MapOrMenu);
    }

    protected override void OnStart() =>
        (inteligenciaTod, Script_iaGame) = (Scene.Get<IaTod>(TodTrigger.TodName), IaGame.Find());

    protected override void OnUpdate()
    {
        if (IaGame.IsEndless) return;
        puntuacionprovi = Math.Min(puntuacionprovi + PointsPerSecond * Time.Delta, Script_iaGame.puntuacion);
        DigitDisplay.Show((int)puntuacionprovi, Score);
        DigitDisplay.Show(Script_iaGame.monedas, Coins);
        DigitDisplay.Show(Script_iaGame.municion, Ammunition);
    }
}

/// <summary>A button of a stage's pause menu.</summary>
public sealed class BotonPause : PauseMenuButton;
