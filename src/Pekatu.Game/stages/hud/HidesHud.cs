namespace Pekatu.Game.Stages;

/// <summary>Takes the head-up display, and with it the pause, away when its panel appears.</summary>
public sealed class HidesHud : Component
{
    protected override void OnStart() => Scene.Find("hud")?.Active = false;
}
