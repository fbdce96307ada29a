using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The loading curtains, each on a canvas of its own. While one covers the screen nothing under it can be pressed.</summary>
public static class Curtains
{
    /// <summary>Low enough for the curtain's move of 8 units to carry it and its hem off the screen.</summary>
    private const float ScreenHeight = 7.2f;
    private const float ScreenWidth = ScreenHeight * ScreenSize.Aspect;
    private const float SpinnerSpeed = 240;

    /// <summary>Inactive; activating it closes it.</summary>
    public static Node Closing(string name = "precarga") =>
        Cloth(name, new animation_loading { speedRotate = SpinnerSpeed }).Inactive()
            .With(new Overlay { HoldsKeys = true }, new Animation_precarga());

    /// <summary>Covers the scene for its first second.</summary>
    /// <param name="holdsKeys">For a scene whose back key stops time, which would leave the curtain hanging over the pause menu.</param>
    /// <param name="givesFingersBack">For a stage, where a finger put down on the curtain is ready for Tod once it opens.</param>
    public static Node Opening(bool showBanner = false, bool holdsKeys = false, bool givesFingersBack = false) =>
        Cloth("precarga_off", new animation_halo { speedRotate = SpinnerSpeed })
            .With(new Overlay { HoldsKeys = holdsKeys, KeepsItsPresses = !givesFingersBack }, new Animation_precarga_off { showBanner = showBanner });

    private static Node Cloth(string name, Spinner spinner)
    {
        var curtain = Canvas.Create("curtain", Layers.Curtain, ScreenHeight).Child(name);
        AddCornerPuff(curtain);
        curtain.Sprite("cloth", "ui/curtain");
        AddHem(curtain, length: ScreenWidth).At(0, -ScreenHeight / 2);
        AddHem(curtain, length: ScreenHeight).At(-ScreenWidth / 2, 0).Angle = -90;
        curtain.Sprite("face", "cast/tod-face", height: 1.2f).At(0, 0.3f);
        curtain.Sprite("loading", "ui/loading", height: 2.8f).At(0, 0.3f).With(spinner);
        return curtain;
    }

    /// <summary>Rounds off the corner at which the two hems meet, in their colours.</summary>
    private static void AddCornerPuff(Node curtain)
    {
        var corner = curtain.Child("corner").At(-ScreenWidth / 2, -ScreenHeight / 2);
        corner.Sprite("rim", "ui/circle", height: 1.04f).Tinted(Color.Hex(0x8468DC));
        corner.Sprite("puff", "ui/circle", height: 0.8f).Tinted(Color.Hex(0x3A2C8F));
    }

    private static Node AddHem(Node curtain, float length)
    {
        var hem = curtain.Sprite("hem", "ui/curtain-edge").Get<SpriteRenderer>();
        (hem.Material.Scale, hem.Pivot) = (new(length / ScreenWidth, 1), new(0.5f, 0.98f));
        return hem.Node;
    }
}
