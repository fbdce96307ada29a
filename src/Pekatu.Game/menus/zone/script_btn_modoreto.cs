using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>Opens the endless mode for a player whose general maths level is high enough, or shows what it takes.</summary>
public sealed class script_btn_modoreto : GameButton
{
    public const int LevelNeeded = 2;

    private const float CurtainDelay = 2;
    private const float LoadDelay = 1;
    private const float NoticeTime = 3;

    private bool permisovinculo = true;

    /// <summary>The sign that lets the player in.</summary>
    public required Node Menoscuatro { get; init; }

    /// <summary>The sign that shows the level needed.</summary>
    public required Node necesitascuatro { get; init; }

    public static bool IsOpen => DataManager.GetMathLevelGeneral() >= LevelNeeded;

    protected override void OnStart() => Menoscuatro.Active = necesitascuatro.Active = false;

    protected override void OnUpdate()
    {
        if (!permisovinculo || !Tapped) return;
        GameManager.InMathZone = true;
        if (DataManager.PlayerSlot is not (1 or 2)) return;
        if (IsOpen)
        {
            (permisovinculo, Menoscuatro.Active) = (false, true);
            CallLater(CurtainDelay, () => LoadBehindCurtain(SceneNames.Endless, LoadDelay));
            Grow();
        }
        else
        {
            necesitascuatro.Active = true;
            CallLater(NoticeTime, () => necesitascuatro.Active = false);
        }
    }
}
