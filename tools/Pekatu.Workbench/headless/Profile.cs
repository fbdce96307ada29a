using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>The child that a fresh save is made for.</summary>
public sealed record Profile(int Age = 6, string Language = "en")
{
    /// <summary>The level that was chosen on a map.</summary>
    public LevelSO? Level { get; init; }

    /// <summary>Writes the profile into the save of a run that has no scene yet.</summary>
    public void Enter(World world)
    {
        world.Enter();
        DataManager.InitializeUser(Age);
        DataManager.SetIdioma(Language);
        if (Level is null) return;
        GameManager.CurrentLevel = Level;
        GameManager.Stage7Active = Level.Stage == Levels.Episode;
        GameManager.AddWithNumbers = !Level.Arcade && Level.Operation == DataManager.OperationType.AddNumbers;
        DataManager.SetCurrentLevel(Level.Level);
        if (Level.Stage < Levels.Episode) DataManager.SetCurrentStage(Level.Stage);
    }
}
