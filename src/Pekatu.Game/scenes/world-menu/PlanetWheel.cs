/*
 * Builds the planets, the orbit under them and the screen-wide area that takes the drag. Build
 * first makes the wheel, because every planet keeps a reference to it, then the planets, and last
 * the decorations that hang on them. A planet's index in the array is its position on the wheel,
 * and for ordinary worlds also the world's number. The player's progress and age are read once,
 * while building.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;

namespace Pekatu.Game.Scenes;

/// <summary>The eight planets on their orbit, and the unseen wheel that carries them round.</summary>
internal static class PlanetWheel
{
    private const float PlanetHeight = 410;
    private const float PlanetRadius = 160;

    private static readonly Vector2 OrbitRadii = new(540, 105);
    private static readonly Vector3 OrbitCentre = new(0, 139, 0);

    /// <summary>The planet that each of the ten operation symbols floats by, and on which side.</summary>
    private static readonly (int Position, int Side)[] SymbolPlaces =
        [(1, -1), (1, 1), (2, -1), (2, 1), (3, 1), (4, -1), (4, 1), (5, -1), (6, -1), (6, 1)];

    /// <summary>The whole tab can be dragged, wherever no button lies.</summary>
    public static swipe_planetas Build(Node tab, Animator stages, Node curtain, Node controls)
    {
        // The collider covers the whole reference screen, so it is ordered behind the tab's other
        // content.
        var wheel = tab.Child("levels").Ordered(-1)
            .With(new BoxCollider { Upright = true, Size = new(ScreenSize.Reference.Vector, 1), DetectsCollisions = false })
            .Add(new swipe_planetas { _animatorStages = stages });

        var orbit = tab.Child("orbit").At(OrbitCentre).Ordered(-1);
        orbit.Sprite("track", "world-menu/orbit", height: 230).Ordered(-1);
        // The array is filled at once and in order of position, which the two calls below rely on
        // when they index it.
        Node[] planets = [.. Enumerable.Range(0, swipe_planetas.Positions).Select(position => Planet(position))];
        AddSymbols(planets);
        PointAtNextWorld(planets);
        return wheel;

        Node Planet(int position)
        {
            var planet = orbit.Child($"planet {position}");
            return planet.With(
                new SphereCollider { Radius = PlanetRadius, TakesPresses = false, DetectsCollisions = false },
                new OrbitingPlanet
                {
                    Wheel = wheel.Node,
                    Posicion = position,
                    Radii = OrbitRadii,
                    Globe = planet.Sprite($"globe {position}", PictureAt(position), PlanetHeight),
                },
                new Tap_stage
                {
                    Posicion = position,
                    EscenaACargar = swipe_planetas.SceneAt(position),
                    Script_swipe_menu = wheel,
                    precarga = curtain,
                    GuiStage = controls,
                });
        }
    }

    /// <summary>
    /// The ship and the endless race are not worlds, so they must be caught before the position is
    /// used as a world number.
    /// </summary>
    private static string PictureAt(int position) => position switch
    {
        swipe_planetas.ShipPosition => "worlds/space/planet-ship",
        swipe_planetas.EndlessPosition => "worlds/space/planet-endless",
        _ => Backdrops.World(position).Picture("planet"),
    };

    /// <summary>The wheel stays on a finished world, so a hand shows the one that is waiting to be begun.</summary>
    private static void PointAtNextWorld(Node[] planets)
    {
        // Walks past each world whose levels are all cleared, and stops at the episode at the
        // latest.
        var next = 1;
        while (next < Levels.Episode && DataManager.ClearedLevelsForStage(next) == DataManager.LevelsPerStage) next++;
        // No hand is shown if the first world is unfinished, if every world before the episode is
        // done, or if the world found has been begun. With world 1 complete and nothing cleared in
        // world 2, the hand goes on planet 2; one cleared level there removes it at the next
        // build.
        if (next is 1 or Levels.Episode || DataManager.ClearedLevelsForStage(next) > 0) return;
        planets[next].Sprite("next world", "ui/hand", height: 170).At(60, -70).Floating(seconds: 0.8f);
    }

    /// <summary>
    /// The list for the player's age must hold at least as many operations as there are symbol
    /// places.
    /// </summary>
    private static void AddSymbols(Node[] planets)
    {
        var operations = PlanetSymbols.ForAge(DataManager.GetAge());
        foreach (var (i, (position, side)) in SymbolPlaces.Index())
        {
            var symbol = planets[position].Sprite($"MateSimbolo{i + 1}", Operations.Icon(operations[i]), height: 72);
            // Side is -1 or 1 and mirrors the symbol. On the right it sits at x 182 with angle -10
            // and bobs every 2.9 s; on the left, at -182 with angle 10, every 2.3 s, so a pair
            // does not move in step.
            symbol.At(side * 182, -92).Floating(seconds: 2.6f + side * 0.3f).Angle = side * -10;
        }
    }
}
