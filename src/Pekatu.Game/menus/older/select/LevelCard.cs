using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>A level of the older stage-select screen: a tap plays it if it is open.</summary>
public sealed class LevelCard : TapArea
{
    private const float LoadDelay = 1.4f;

    public required LevelSO LevelDefinition { get; init; }

    public required Node Padlock { get; init; }

    protected override void OnStart() => Padlock.Active = !DataManager.GetLevelCanBeUnlocked(LevelDefinition.Stage, LevelDefinition.Level);

    protected override void OnTap()
    {
        Swell(Padlock.Active ? 0.94f : 1.2f);
        if (!Padlock.Active) LoadBehindCurtain(LevelContainer.Choose(LevelDefinition), LoadDelay);
    }
}
