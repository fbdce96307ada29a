using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>Shows the number of the level being played.</summary>
public sealed class LevelNumberMaterialChanger : Component
{
    /// <summary>From level 1 on.</summary>
    public required Material[] numberMaterials { get; init; }

    protected override void OnStart()
    {
        if (GameManager.CurrentLevel is not { } current || Node.TryGet<Renderer>() is not { } renderer) return;
        if (numberMaterials.ElementAtOrDefault(current.Level - 1) is { } number) renderer.Material = number;
    }
}
