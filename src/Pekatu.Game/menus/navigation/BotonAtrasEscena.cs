/*
 * Pressing the button or Escape clears the Stage7Active flag at once, shows the preload object if
 * there is one, and loads SceneToLoad 1.3 seconds later, while the button swells.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>A menu's back button; the back key does the same.</summary>
public sealed class BotonAtrasEscena : GameButton
{
    private const float LoadDelay = 1.3f;

    public required string SceneToLoad { get; init; }

    public void CargarEscena() => Scene.Load(SceneToLoad);

    protected override void OnPress()
    {
        GameManager.Stage7Active = false;
        precarga?.Active = true;
        CallLater(LoadDelay, CargarEscena);
        Swell();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) OnPress();
    }
}
