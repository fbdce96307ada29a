using Pekatu.Game.Core;

namespace Pekatu.Game.Presentation;

/// <summary>The message that a challenge has been unlocked, which each profile sees once for each of the two challenges.</summary>
public sealed class Script_hasdesbloqueado : Component
{
    private const int PencilsForFirst = 12;
    private const int PencilsForSecond = 24;

    protected override void OnStart()
    {
        var pencils = DataManager.StarsCount();
        var key = (DataManager.PlayerSlot == 1 ? "one" : "two") + "_Aparecermensajereto" + (pencils >= PencilsForSecond ? "2" : "1");
        Renderer.Enabled = pencils >= PencilsForFirst && !Preferences.Has(key);
        if (Renderer.Enabled) Preferences.SetString(key, "mostrado");
    }
}
