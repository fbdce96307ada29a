namespace Pekatu.Game.Stages;

/// <summary>The back key during play: it pauses, and resumes.</summary>
public sealed class Atras_gameplay : Component
{
    private hud hud_script = null!;

    protected override void OnStart() => hud_script = Scene.Get<hud>("hud");

    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Escape)) return;
        if (hud_script.Pause) hud_script.PauseOff();
        else hud_script.Pause = true;
    }
}

/// <summary>The back key that leaves for the level map.</summary>
public sealed class Atras_IrAstage : Component
{
    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) Scene.Load(StageExit.FromPanel);
    }
}
