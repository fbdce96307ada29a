using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>What the main menu's panels have in common. Measures are pixels.</summary>
internal static class MenuSheets
{
    private static readonly (float X, float Y)[] Stars = [(-610, 120), (-604, -220), (-430, 322), (440, 330), (590, 300), (612, -90)];

    /// <summary>An inactive screen that hides and blocks the title and every sheet of a lower level.</summary>
    public static Node Sheet(Node menu, string name, int level)
    {
        var sheet = menu.Child(name).Ordered(Layers.Panel + level * 10).Inactive().With(new Canvas(), new Overlay());
        sheet.Sprite("sky", "worlds/space/sky");
        foreach (var (x, y) in Stars)
            sheet.Sprite("twinkle", "worlds/space/twinkle", height: 34).At(x, y).With(new Twinkle { Period = 2.4f });
        return sheet;
    }

    /// <summary>A board under a ribbon with a title in Spanish.</summary>
    public static void Board(Node body, string picture, float width, float height, string title)
    {
        const float RibbonWidth = 660;
        body.Panel("board", picture, width, height);
        body.Panel("ribbon", "panels/ribbon", RibbonWidth, 104).At(0, height / 2)
            .OutlinedCaption("title", title, size: 46, RibbonWidth - 150, height: 66).At(0, 9);
    }

    /// <summary>A round button named after the input that it sends.</summary>
    public static Node Button(Node parent, string input, string picture, float height) =>
        Buttons.Round(parent, input, picture, height).With(new Boton { Entrada = input });

    /// <summary>The way back, in the same place on every sheet.</summary>
    public static void Back(Node sheet, string input) => Button(sheet, input, "back", height: 96).At(-563, 293);

    /// <summary>Gives an animator the states "hidden", in which it begins, and "shown", in which the sheet's body springs up.</summary>
    public static AnimatorState Reveals(this Animator animator, Node sheet, Node body)
    {
        const float Entrance = 0.25f;
        const float FirstSize = 0.9f;
        animator.State("hidden").At(0, () => sheet.Active = false);
        return animator.State("shown", Entrance).At(0, () => sheet.Active = true)
            .Tween(share => body.LocalScale = new(Maths.LerpUnclamped(FirstSize, 1, share)), Curve.Overshoot);
    }
}
