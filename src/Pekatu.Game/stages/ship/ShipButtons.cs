using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Stages;

/// <summary>An arrow between the ship screen's zones. It is there only while the screen's way on is.</summary>
public abstract class ZoneButton : GameButton
{
    public required Node Bt_siguiente { get; init; }

    protected Move_camera_nave moverCamera { get; private set; } = null!;

    protected abstract void Slide();

    protected override void OnStart()
    {
        moverCamera = Scene.Get<Move_camera_nave>("Main Camera");
        Renderer.Enabled = false;
    }

    protected override void OnUpdate()
    {
        Renderer.Enabled = Bt_siguiente.IsLive && !moverCamera.IsMoving;
        if (!Renderer.Enabled || !Tapped) return;
        Slide();
        Grow();
    }
}

/// <summary>Back to the ship.</summary>
public sealed class btn_tonave : ZoneButton
{
    protected override void Slide() => moverCamera.Retroceder_zone();
}

/// <summary>On to the power stone.</summary>
public sealed class btn_topiedra : ZoneButton
{
    protected override void Slide() => moverCamera.Avanzar_zone();
}

/// <summary>The ship screen's way on: to the map of the current stage or, without one, to the world menu.</summary>
public sealed class btn_navetosiguiente : StageButton
{
    protected override void Act() => Scene.Load(SceneNames.MapOrMenu);
}

/// <summary>The end panel's button, which swaps the panel for its comic.</summary>
public sealed class btn_aparececomic : StageButton
{
    public required Node comic { get; init; }

    public required Node bt_exit_general { get; init; }

    public required Node bt_topiedra { get; init; }

    public required Node gameover { get; init; }

    protected override void Act()
    {
        comic.Active = true;
        bt_topiedra.Active = bt_exit_general.Active = gameover.Active = false;
    }
}

/// <summary>Loads a scene at once. From the ship screen, it also turns the wheel to where the search for the power stone begins.</summary>
public sealed class bt_toescena : GameButton
{
    private const int FirstStageOfTheStone = 5;

    public required string scenetoload { get; init; }

    protected override void OnUpdate()
    {
        if (!Tapped) return;
        Grow();
        if (Scene.Name == SceneNames.Ship) DataManager.SetCurrentStage(FirstStageOfTheStone);
        Scene.Load(scenetoload);
    }
}
