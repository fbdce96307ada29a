/*
 * Opens the map scene as the extra episode, once level 6 of stage 2 or 3 holds a star. OnStart
 * reads the stars and shows either the padlock or the play picture; OnPress relies on that stored
 * answer.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>The way into the extra episode, padlocked until the last level of stage 2 or 3 has been won.</summary>
public sealed class EntrarEpisodio : GameButton
{
    private const float LoadDelay = 1.3f;
    private const float PressedScale = 0.7f;
    private const int LastLevel = 6;

    private bool _permitidoEpisodio;

    public required Node _guiStage { get; init; }

    protected override void OnStart()
    {
        _permitidoEpisodio = DataManager.GetStars(2, LastLevel) > 0 || DataManager.GetStars(3, LastLevel) > 0;
        Scene.Get<Renderer>("CandadoCerradoEpisodio1").Enabled = !_permitidoEpisodio;
        Scene.Get<Renderer>("PlayEpisodio1").Enabled = _permitidoEpisodio;
    }

    protected override void OnPress()
    {
        Swell(PressedScale);
        if (!_permitidoEpisodio)
        {
            Scene.Get<Animator>("MensajeDebesSuperar").SetTrigger("MensajeEpisodio");
            return;
        }

        // The planets can open the same map scene, and their buttons clear this flag, so it must
        // be set before the load.
        GameManager.Stage7Active = true;
        _guiStage.Active = false;
        LoadBehindCurtain(SceneNames.Map, LoadDelay);
    }
}
