/*
 * Runs whole scenes against simulated adverts and checks when interstitials, rewarded videos and
 * banners appear, what they block and what they grant. Start builds a Player with remote settings
 * and adds four small scenes: "exercise" and "stage" hold the advert components, "curtained" asks
 * for a banner, and "bare" is a plain floor that counts presses. An interstitial comes up on
 * leaving an advert scene, so the tests open one, wait a second and then open "bare". While it
 * stands, Time.Scale is 0.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;
using Pekatu.Game.Scenes;
using Pekatu.Game.Services;

namespace Pekatu.Tests.Services;

public class AdvertTests
{
    /// <summary>
    /// An advert id of "unknown" makes that kind of advert fail to load, which is how the cases
    /// below take one away.
    /// </summary>
    private const string NoVideo = "AdmobAndroidRewardedId=unknown";
    private const string NoInterstitial = "AdmobAndroidInterstitialId=unknown";

    private int pressesUnderneath;

    /// <summary>
    /// Each character is one finished exercise, x where an advert followed. By default the second
    /// exercise brings the first advert and then every second one does; first 1 and next 3 give
    /// exercises 1 and 4. A value that is no number, such as "often", falls back to the default.
    /// </summary>
    [Theory]
    [InlineData("", true, "-x-x-x")]
    [InlineData("first_interstitial=1 next_interstitial=3", true, "x--x--")]
    [InlineData("next_interstitial=often", true, "-x-x-x")]
    [InlineData("enable_interstitials=false", true, "------")]
    [InlineData(NoInterstitial, true, "------")]
    [InlineData("", false, "------")]
    public void ExercisesOfTheMathsZoneEndWithAnInterstitialInTheirTurn(string remote, bool inZone, string expected)
    {
        using var game = Start(remote);
        GameManager.InMathZone = inZone;
        var shown = "";
        foreach (var _ in expected)
        {
            game.Open("exercise").Wait(1).Open("bare");
            shown += game.Sees("advert-interstitial") ? 'x' : '-';
            // The advert has to be closed before the next round, because it holds game time at
            // zero while it stands.
            if (shown[^1] == 'x') game.Tap("advert-close").Step();
        }

        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData("advert-close", null)]
    [InlineData("advert-store", "https://store.example.com/ploxa")]
    public void AnInterstitialStopsTimeAndPressesUntilItIsLeft(string button, string? link)
    {
        // The tap lands on the floor button while the advert covers it, and the ten seconds show
        // that the advert does not leave by itself.
        using var game = Start().Open("stage").Wait(1).Open("bare").Tap(new Vector2(300, 300)).Wait(10);
        Assert.Equal(0, Time.Scale);

        game.Tap(button).Step();
        if (link is not null)
        {
            // The store waits for a grown-up, and a gate backed out of leaves the advert standing as it was.
            game.Tap("gate-back").Wait(1);
            Assert.Equal((0, 0, true, 0), (Time.Scale, pressesUnderneath, game.Sees("advert-interstitial"), game.Machine.OpenedLinks.Count));
            game.Tap(button).PassGate().Step();
        }

        Assert.Equal((1, 0, false), (Time.Scale, pressesUnderneath, game.Sees("advert-interstitial")));
        Assert.Equal(link, game.Machine.OpenedLinks.SingleOrDefault()?.ToString());
        // The same point now counts a press, so the zero above came from the advert and not from a
        // tap that missed.
        game.Tap(new Vector2(300, 300));
        Assert.Equal(1, pressesUnderneath);
    }

    [Fact]
    public void AFailedInterstitialIsAskedForAgain()
    {
        // Each opening of "stage" asks for an interstitial again, so two openings must log two
        // failures.
        using var game = Start(NoInterstitial).Open("stage").Wait(1).Open("stage").Wait(1);
        Assert.Equal(2, game.Machine.Log.Count(line => line.Message.StartsWith("Fallo cargando instersticial", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("enable_banners=false", false)]
    public void TheBannerShowsOnlyOnceTheCurtainOfASceneThatWantsItIsOpen(string remote, bool shows)
    {
        // At 0.9 seconds the curtain is still opening and no banner may show yet; a second later
        // it may. Opening a scene that asks for no banner takes it away.
        using var game = Start(remote).Open("curtained").Wait(0.9f);
        Assert.False(game.Sees("advert-banner"));
        Assert.Equal(shows, game.Wait(1).Sees("advert-banner"));
        Assert.False(game.Open("bare").Sees("advert-banner"));
    }

    /// <summary>
    /// The reward falls between 4.8 and 5.1 seconds of video: closing at 4.8 refuses the revive,
    /// and at 5.1 it is granted and the video is gone. Without a video an interstitial stands in
    /// and grants only when it is closed, so six seconds of waiting leave it pending. With neither
    /// to show, the revive is granted at once.
    /// </summary>
    [Theory]
    [InlineData("", "BotonNo", 0, false, PantallaRevivir.Refused)]
    [InlineData("", "BotonSi", 4.8f, false, PantallaRevivir.Pending)]
    [InlineData("", "BotonSi", 4.8f, true, PantallaRevivir.Refused)]
    [InlineData("", "BotonSi", 5.1f, false, PantallaRevivir.Granted)]
    [InlineData(NoVideo, "BotonSi", 6, false, PantallaRevivir.Pending)]
    [InlineData(NoVideo, "BotonSi", 1, true, PantallaRevivir.Granted)]
    [InlineData($"{NoVideo} {NoInterstitial}", "BotonSi", 0, false, PantallaRevivir.Granted)]
    public void AReviveIsEarnedBySeeingAnAdvertOut(string remote, string answer, float watched, bool closes, int expected)
    {
        using var game = Start(remote).Open("stage").Wait(1);
        Assert.False(game.Sees("PantallaRevivir"));
        PantallaRevivir.Instance!.TraerACamara();

        game.Wait(0.5f).Tap(answer).Wait(watched);
        if (closes) game.Tap("advert-close").Step();

        Assert.Equal(expected, PantallaRevivir.Resultado);
        Assert.Equal(expected == PantallaRevivir.Pending, game.Sees("advert-close"));
    }

    [Fact]
    public void EventsRaisedOnTheServicesOwnThreadAreHandledInTheNextStep()
    {
        using var game = Start();
        using var worker = new ThreadWorker("Adverts");
        using var world = new World(game.World.Platform with { AdvertWorker = worker }, game.Setup.Scenes, seed: 1);
        world.Open(SceneNames.StartUp);
        world.Open("stage");
        for (var i = 0; i < World.StepsPerSecond; i++) world.Step();
        world.Open("bare");

        // The advert's events come from the worker's thread, yet time still runs at 1 here: they
        // take effect only inside the next Step, so game state changes on the game's own thread.
        // The using declaration disposes the worker a second time, which it has to tolerate.
        worker.Dispose();
        Assert.Equal(1, Time.Scale);
        world.Step();
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// The ship's floor may lie under the banner. The world menu's panels stand on its sky, and the banner may cover only
    /// that sky and light drawn at half strength or less, such as the glow round the planets.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Ship, 1, null)]
    [InlineData(SceneNames.Ship, 18, null)]
    [InlineData(SceneNames.WorldMenu, 3, "Pestana0")]
    [InlineData(SceneNames.WorldMenu, 3, "Pestana1")]
    [InlineData(SceneNames.WorldMenu, 3, "Pestana2")]
    public void TheBannerCoversNoControl(string scene, int earnedParts, string? tab)
    {
        using var game = Start();
        new Profile().Enter(game.World);
        foreach (var level in DataManager.LevelsWithShipParts.Take(earnedParts)) DataManager.SetStarsWithLevelName(level, 3);
        game.Open(scene).Wait(3);
        if (tab is not null) game.Tap(tab).Wait(2);
        var banner = Player.Around(game.SeenOf("advert-banner"));
        // Everything drawn is grouped under the live button it belongs to, so a button's label and
        // icon count towards the area the banner must leave free.
        var controls = game.Seen().Where(item => item.Source is { } source && ControlOf(source) is not null && ControlOf(source)!.IsLive)
            .GroupBy(item => ControlOf(item.Source!)!);
        // Without this check a scene that showed no controls would pass the next one for nothing.
        Assert.NotEmpty(controls);
        Assert.Empty(controls.Where(control => Player.Around(control).Overlaps(banner)).Select(control => control.Key.Name));
        if (tab is null) return;

        var covered = game.Seen().Where(item => item.Corners.Bounds.Overlaps(banner) && item.Color.A > 0.5f && item.Source is { } source
            && Ancestor(source, "backdrop") is null && Ancestor(source, "advert-banner") is null);
        Assert.Empty(covered.Select(item => item.Source!.ToString()).Distinct());

        // Climbs from the node itself towards the root and stops at the nearest button of either
        // kind; null means the node is part of no control.
        static Node? ControlOf(Node node) =>
            node.TryGet<GameButton>() is not null || node.TryGet<Button>() is not null ? node : node.Parent is { } up ? ControlOf(up) : null;

        static Node? Ancestor(Node node, string name) => node.Name == name ? node : node.Parent is { } up ? Ancestor(up, name) : null;
    }

    /// <summary>The remote settings are given as "key=value key=value".</summary>
    private Player Start(string remote = "") => new(new Setup
    {
        Settings = remote.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => $"Remote:{pair[0]}", string? (pair) => pair[1]),
        Scenes =
        [
            .. SceneCatalog.All,
            new("bare", () => Canvas.Create("floor", 0).Shade("button", Color.White, 1280, 720).Pressable()
                .With(new Button(() => pressesUnderneath++))),
            new("curtained", () => Curtains.Opening(showBanner: true)),
            new("exercise", () => new Node("adverts").With(new AdMates())),
            new("stage", () => RevivePanel.Build().Node.With(new AdSurvive())),
        ],
    });
}
