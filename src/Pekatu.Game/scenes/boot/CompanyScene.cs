namespace Pekatu.Game.Scenes;

/// <summary>The Company scene.</summary>
internal static class CompanyScene
{
    public static void Build()
    {
        Canvas.Create("backdrop", Layers.Backdrop).Sprite("sky", "worlds/space/sky");
    }
}
