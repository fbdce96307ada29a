using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using static Pekatu.Game.Menus.MenuPlanetasManager;

namespace Pekatu.Workbench;

/// <summary>Plays the game from its first launch with nothing but pointer and keys, closing each advert as it comes.</summary>
public sealed class Playthrough(Setup setup, int age) : IDisposable
{
    private const string WorldMenu = "menu";
    private const float CurtainSeconds = 1.6f;

    public Player Game { get; private set; } = new Player(setup).Launch().StartPlaying(age);

    public int AdvertsClosed { get; private set; }

    /// <summary>The level after which each of the story's endings was shown.</summary>
    public List<(string Ending, string Level)> Endings { get; } = [];

    /// <summary>Closes the game wherever it is, and comes back the next day as far as the world menu.</summary>
    public void Restart()
    {
        Game.Machine.ClockShift = TimeSpan.FromDays(1);
        Game = Game.Restart().StartPlaying(age);
    }

    /// <summary>From the world menu or the map, through the level and what follows it, to either again.</summary>
    public void Win(LevelSO level)
    {
        Game.EnterLevel(level.Stage, level.Level);
        if (level.Arcade) WinRun(level);
        else WinExercise();
    }

    public void GoToWorldMenu()
    {
        if (Game.SceneName != WorldMenu) Game.Wait(CurtainSeconds).Tap("back").WaitForScene(WorldMenu);
    }

    /// <summary>From the world menu or the map, through the maths zone.</summary>
    public void WinChallenge(string entry)
    {
        OpenTab(PlanetsTab).Tap("btn_zonamates").WaitForScene("stage_mates").Wait(CurtainSeconds).Tap("play").Wait(2);
        Game.Tap(entry).WaitUntil(() => Game.SceneName != "stage_mates");
        WinExercise();
    }

    /// <summary>From the world menu or the map: runs well for a while, then lets Tod come to grief and leaves.</summary>
    public void RunEndless(float seconds)
    {
        const int MostHops = 60;
        OpenTab(PlanetsTab).TurnWheelTo(swipe_planetas.EndlessPosition).Tap("play").WaitForScene("nivel_survive");
        var bot = new RunnerBot(Game);
        bot.Play(() => bot.Seconds >= seconds);

        // A wall would hold an idle Tod up for ever, so he hops blindly.
        for (var hops = 0; hops < MostHops && !bot.Stage.IsOver; hops++) Game.Press(Key.Space).Wait(2);
        Game.Wait(3);
        Leave("leave");
    }

    /// <summary>Turns every page of the album, and gives the numbers of the stickers in it.</summary>
    public SortedSet<int> BrowseAlbum()
    {
        var stickers = new SortedSet<int>();
        OpenTab(MathsTab).Wait(3);
        while (Game.Sees("previous page")) Game.Tap("previous page").Wait(1.5f);
        for (var more = true; more;)
        {
            stickers.UnionWith(Collectibles.All.Select(each => each.Number).Where(number => Game.SeesPicture($"collectibles/{number}")));
            if (more = Game.Sees("next page")) Game.Tap("next page").Wait(1.5f);
        }

        return stickers;
    }

    public void Dispose() => Game.Dispose();

    private Player OpenTab(int tab)
    {
        GoToWorldMenu();
        Game.Wait(CurtainSeconds);
        AwaitCelebration().Tap($"Pestana{tab}").Wait(1);
        return AwaitCelebration();

        Player AwaitCelebration() => Game.WaitUntil(() => Scene.Find("EntregaNivel") is null);
    }

    private void WinExercise()
    {
        Game.Wait(CurtainSeconds);
        if (CoinBot.Plays(Game.SceneName)) new CoinBot(Game).Win();
        else new QuizBot(Game).Win();
        Leave("leave");
    }

    private void WinRun(LevelSO level)
    {
        var bot = new RunnerBot(Game).Play();
        if (!bot.HasWon) throw new InvalidOperationException($"Level {level.LevelName}: {bot.Describe()}");
        Game.Wait(4);
        Leave("next");
        if (Game.SceneName == "nave") VisitShip(level);
    }

    private void VisitShip(LevelSO level)
    {
        Game.Wait(2);
        if (Game.Sees("game_over"))
        {
            Game.Tap("btn_aparececomic");
            ReadComic("ship", "bt_toescena");
        }
        else if (Game.Sees("Comic_Final"))
        {
            ReadComic("stone", "comic-next");
        }
        else
        {
            Leave("Bt_siguiente");
        }

        void ReadComic(string ending, string wayOn)
        {
            Endings.Add((ending, level.LevelName));
            Game.WaitUntil(() => Game.Sees(wayOn)).Wait(1);
            Leave(wayOn);
        }
    }

    /// <summary>Presses a scene's way on, and closes the advert that may follow.</summary>
    private void Leave(string button)
    {
        var serial = Game.World.SceneSerial;
        Game.Tap(button).WaitUntil(() => Game.World.SceneSerial != serial, atMostSeconds: 3).Step(2);
        if (!Game.Sees("advert-interstitial")) return;
        Game.Wait(1).Tap("advert-close").Step(2);
        AdvertsClosed++;
    }
}
