namespace Pekatu.Game.Presentation;

/// <summary>Leaving a scene behind the loading curtain.</summary>
public static class SceneChanges
{
    /// <summary>Closes the curtain now and loads the scene after a while, even if the caller is hidden meanwhile.</summary>
    public static void LoadBehindCurtain(this Component caller, Node curtain, string scene, float seconds)
    {
        curtain.Active = true;
        caller.CallLater(seconds, () => Scene.Load(scene));
    }
}
