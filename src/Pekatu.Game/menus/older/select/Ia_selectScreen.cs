using Pekatu.Game.Core;

namespace Pekatu.Game.Menus;

/// <summary>Shows the pencils of a level on the older stage-select screen.</summary>
public class Ia_selectScreen : Component
{
    public required Node[] estrellas { get; init; }

    public required LevelSO LevelDefinition { get; init; }

    protected override void OnStart()
    {
        var estrellasAPintar = DataManager.GetStars(LevelDefinition.Stage, LevelDefinition.Level);
        if (estrellasAPintar > estrellas.Length) return;
        for (var i = 0; i < estrellasAPintar; i++) estrellas[i].Active = true;
    }
}

/// <summary>Shows the pencils of a challenge.</summary>
public sealed class Ia_selectScreen_reto : Ia_selectScreen;
