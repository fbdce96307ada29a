using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>The entry to a challenge: a short tap that does not slide opens it for a player with enough pencils.</summary>
public sealed class Tap_reto : GameButton
{
    private const float MaxiTime = 1.35f;
    private const float LoadDelay = 1.4f;

    private PressStart? press;
    private int estrellastotal;

    /// <summary>The addition or the subtraction challenge.</summary>
    public required LevelSO LevelDefinition { get; init; }

    /// <summary>The pencils that it takes to open a challenge.</summary>
    public static int PriceOf(LevelSO challenge) => challenge == Levels.AdditionChallenge ? 12 : 24;

    protected override void OnStart() => estrellastotal = DataManager.StarsCount();

    protected override void OnUpdate()
    {
        if (Input.Touches is not [var touch])
        {
            press = null;
            return;
        }

        if (!Get<Collider>().IsUnder(touch.Position)) return;
        if (touch.Phase == TouchPhase.Began) press = PressStart.Now(touch.Position);
        if (touch.Phase != TouchPhase.Ended || press is not { } began) return;
        press = null;
        if (began.IsTap(touch.Position, MaxiTime) && estrellastotal >= PriceOf(LevelDefinition)) Open();
    }

    private void Open()
    {
        GameManager.CurrentLevel = LevelDefinition;
        var scene = LevelDefinition == Levels.AdditionChallenge ? SceneNames.AdditionChallenge : SceneNames.SubtractionChallenge;
        LoadBehindCurtain(scene, LoadDelay);
    }
}
