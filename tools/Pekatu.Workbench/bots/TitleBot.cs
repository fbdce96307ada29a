using System.Globalization;
using Pekatu.Game.Menus;

namespace Pekatu.Workbench;

/// <summary>Finds its way through the title screen by presses.</summary>
public static class TitleBot
{
    private const string Title = "menu_pal";
    private const float PanelTime = 0.5f;

    /// <summary>From a launch, or from anywhere in the story, to the title with its buttons.</summary>
    public static Player ReachTitle(this Player game)
    {
        game.WaitForScene(Title).Wait(PanelTime);
        if (game.Sees("btn_omitirintro")) game.Tap("btn_omitirintro");
        return game.WaitUntil(() => Scene.Find("btn_play") is not null).Wait(PanelTime);
    }

    /// <summary>Presses buttons of the main menu in turn, letting each one's panel open.</summary>
    public static Player Choose(this Player game, params string[] buttons)
    {
        foreach (var button in buttons) game.Tap(button).Wait(PanelTime);
        return game;
    }

    /// <summary>Presses the age keypad's keys for some digits.</summary>
    public static Player KeyIn(this Player game, string digits) =>
        game.Choose([.. digits.Select(digit => btn_numero_introduce.NameOf(digit - '0'))]);

    /// <summary>From the open keypad to the world menu, with its curtain open.</summary>
    public static Player EnterAge(this Player game, int age) =>
        game.KeyIn(age.ToString(CultureInfo.InvariantCulture)).Tap("playIntroduce").ReachWorldMenu();

    /// <summary>From a launch to the world menu, giving the age if it is asked for.</summary>
    public static Player StartPlaying(this Player game, int age = 6)
    {
        game.ReachTitle().Choose("btn_play");
        return game.Sees("age") ? game.EnterAge(age) : game.ReachWorldMenu();
    }

    private static Player ReachWorldMenu(this Player game) => game.WaitForScene("menu").Wait(1.5f);
}
