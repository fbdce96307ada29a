using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>The child that a fresh save is made for.</summary>
public sealed record Profile(int Age = 6, string Language = "en")
{
    /// <summary>Writes the profile into the save of a run that has no scene yet.</summary>
    public void Enter(World world)
    {
        world.Enter();
        DataManager.InitializeUser(Age);
        DataManager.SetIdioma(Language);
    }
}
