namespace Pekatu.Game.Core;

/// <summary>Goes on from the studio's logo to the title screen.</summary>
public sealed class company_time : Component
{
    private const float TimeShown = 1;

    public void CargarMenu() => Scene.Load(SceneNames.Title);

    protected override void OnStart() => CallLater(TimeShown, CargarMenu);
}
