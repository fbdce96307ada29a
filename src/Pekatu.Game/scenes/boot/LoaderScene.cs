namespace Pekatu.Game.Scenes;

/// <summary>The Loader scene.</summary>
internal static class LoaderScene
{
    public static void Build()
    {
        Canvas.Create("backdrop", Layers.Backdrop).Sprite("sky", "worlds/space/sky");
    }
}
