/*
 * Builds the world menu as three roots side by side in world space, with a HUD canvas for the back
 * button and the tab buttons. Build makes the tabs first, then hands their positions, the button
 * animators and the parts returned by the tab builders to one MenuPlanetasManager. The tab number
 * ties these together: it picks the picture, the button and the place of a tab. One closing
 * curtain is made early and shared by the back button and the builders that take it.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The world menu: statistics, planets and maths stand side by side in space, and the camera slides between them.</summary>
public static class WorldMenuScene
{
    private const float TabSpacing = 1400;
    private const float CameraZ = -500;

    /// <summary>The maths tab's panel and album are drawn a little below their size, hanging from their tops, to clear the banner.</summary>
    private const float MathsScale = 0.95f;

    /// <summary>
    /// The index here is the tab number that TabButton passes on to BotonPestanaMenu, so the order
    /// must agree with the tab constants of MenuPlanetasManager.
    /// </summary>
    private static readonly string[] TabPictures = ["stats", "planets", "album"];

    public static void Build()
    {
        // Half the reference height as orthographic size makes one world unit one reference pixel,
        // so the tabs are laid out in pixels.
        var camera = new Node("Main Camera").At(0, 0, CameraZ)
            .Add(new Camera { OrthographicSize = ScreenSize.Reference.Height / 2f, Background = Palette.Night });
        Backdrops.Space();
        Curtains.Opening(showBanner: true);
        var curtain = Curtains.Closing();

        var controls = Canvas.Create("IaGame", Layers.Hud);
        Buttons.Round(controls, "back", "home", height: 92).At(-578, 300)
            .With(new BotonAtrasEscena { SceneToLoad = SceneNames.Title, precarga = curtain });
        controls.Sprite("rail", "world-menu/tab-rail").At(0, 316);
        Animator[] tabButtons = [.. TabPictures.Select((picture, tab) => TabButton(controls, picture, tab))];

        var statistics = Tab("statistics", MenuPlanetasManager.StatisticsTab);
        var planets = Tab("planets", MenuPlanetasManager.PlanetsTab);
        var maths = Tab("maths", MenuPlanetasManager.MathsTab);
        // Hanging puts the origin at 241 × 0.05 = 12.05; the point 241 above it then lies at 12.05
        // + 241 × 0.95 = 241, where it was before shrinking.
        var levels = Hanging(maths.Child("maths levels"), x: -398, top: 241);
        // The panel's top is -37 + 556 / 2 = 241, the top given to Hanging; change them together.
        levels.Plate("panel", "night", 448, 556).At(0, -37);

        // The initializer reads the tabs and buttons made above, so it must come after them.
        // Positions and animators have to follow the same tab order.
        new Node("MenuPlanetasManager").With(new AudioController(), new MenuPlanetasManager
        {
            _mainCamera = camera,
            _posCamera = [statistics.Position, planets.Position, maths.Position],
            _animBotones = tabButtons,
            indicadorColeccionablesNoVistos = SurpriseBadge(tabButtons[MenuPlanetasManager.MathsTab].Node),
            Statistics = StatisticsTab.Build(statistics, curtain),
            MetrosNumero = PlanetsTab.Build(planets, curtain, controls),
            Tiles = OperationTiles.Build(levels, curtain),
            _particulasJuego = OperationTiles.Highlight(levels),
            GeneralLevel = GeneralLevelGauge.Build(levels.Child("general level").At(0, 192)),
            _collectibleAlbum = AlbumBook.Build(Hanging(maths.Child("album"), x: 230, top: 260).Child("PanelInsignias").At(0, -30)),
            Zoom = AlbumZoom.Build(),
        });
    }

    /// <summary>Shrinks what is built under the object towards a point <paramref name="top"/> above its origin, which stays in place.</summary>
    private static Node Hanging(Node node, float x, float top) => node.At(x, top * (1 - MathsScale)).Scaled(MathsScale);

    /// <summary>
    /// The planets tab is at x 0; a tab number one lower is at -1400, one higher at 1400.
    /// </summary>
    private static Node Tab(string name, int tab) => new Node(name).At((tab - MenuPlanetasManager.PlanetsTab) * TabSpacing, 0);

    private static Animator TabButton(Node controls, string picture, int tab)
    {
        const float Spacing = 128, ClosedY = 312, OpenY = 300, ClosedScale = 0.82f, MoveTime = 0.25f;
        var holder = controls.Child($"tab {picture}").At((tab - MenuPlanetasManager.PlanetsTab) * Spacing, ClosedY);
        var halo = holder.Sprite("halo", "world-menu/halo", height: 118);
        Buttons.Round(holder, $"Pestana{tab}", picture, height: 100).With(new BotonPestanaMenu { _posicionAMover = tab });

        var animator = holder.Add(new Animator());
        // Shared by both states, so that each can take over from the other: 0 is lowered, 1 is
        // raised.
        var (openness, start) = (0f, 0f);
        foreach (var (state, target) in new[] { ("PestanaBajar", 0f), ("PestanaSubir", 1f) })
        {
            animator.State(state, MoveTime).Tween(t =>
            {
                // Starting from the present openness avoids a jump when a movement is interrupted:
                // lowered at 0.6, the button is at 0.3 when t is 0.5.
                if (t == 0) start = openness;
                // Unclamped, so that the overshoot curve can carry the button past its target
                // before it settles.
                openness = Maths.LerpUnclamped(start, target, t);
                holder.LocalPosition = holder.LocalPosition with { Y = Maths.LerpUnclamped(ClosedY, OpenY, openness) };
                holder.LocalScale = new(Maths.LerpUnclamped(ClosedScale, 1, openness));
                halo.Opacity = openness;
            }, Curve.Overshoot);
        }

        return animator;
    }

    private static Node SurpriseBadge(Node tabButton) =>
        tabButton.Sprite("indicadorColeccionablesNoVistos", "world-menu/surprise", height: 42).At(42, 28).With(new palpito());
}
