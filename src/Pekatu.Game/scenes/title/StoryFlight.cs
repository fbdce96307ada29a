/*
 * Shows the flight on a canvas of its own, with one shot of 3.1 seconds. The shot moves the ship
 * all the way, while the rock is a body that the shot only reveals and, at the hit, gives a new
 * velocity. The whole canvas then fades out.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The story's first shot: Tod's ship flies through space until a rock knocks it out of the sky.</summary>
internal static class StoryFlight
{
    /// <summary>Ten pixels to a unit: the scale at which the rock's push looks right.</summary>
    private const float ScreenHeight = 72;
    private const float RockTime = 0.9f;
    private const float HitTime = 1.7f;
    private const float FadeTime = 2.8f;
    private const float EndTime = 3.1f;

    public static Node Build()
    {
        var space = Canvas.Create("flight", Layers.Hud - 1, ScreenHeight);
        space.Sprite("sky", "worlds/space/sky");
        // The remainders scatter the stars over the screen in the same way each time. Star 1 lands
        // at (-17, -1), 3 high, with a speed of 55; bigger stars drift faster, which gives depth.
        for (var i = 0; i < 12; i++)
            space.Sprite("star", "worlds/space/twinkle", height: 2 + i % 3).At(i * 47 % 128 - 64, i * 29 % 66 - 30)
                .With(new Drift { Velocity = new(-30 - i % 3 * 25, 0), Range = 68 });
        space.Sprite("home", "comic/home-planet", height: 14).At(46, 13).With(new Bob { Height = 0.4f });
        space.Sprite("planet", Backdrops.World(1).Picture("planet"), height: 40).At(42, -22).With(new Rotate { speed = 6 });

        var ship = space.Sprite("ship", "ship/flying", height: 24);
        var rock = space.Sprite("rock", "worlds/space/asteroid", height: 13).At(-4, 52)
            .With(new Body(), new Empujonbola(), new Rotate { speed = 200 });
        var stars = Effects.Emitter(space, "bump", Effects.Stars, scale: 4);
        stars.Node.At(-4, 6);

        // The first move ends here and the second begins here, so the ship's path has no jump.
        // From then on it turns by 400 degrees and shrinks to a quarter.
        var hit = new Vector2(-6, 2);
        space.Shot(EndTime)
            .Cue(0, "whoosh").Move(ship, new(-48, -4), hit, 0, HitTime, height: 2, hops: 2)
            .Show(rock, RockTime)
            .Cue(HitTime, "bounce").At(HitTime, stars.Play).At(HitTime, () => rock.Get<Body>().Velocity = new(-50, 55, 0))
            .Move(ship, hit, new(38, -16), HitTime, EndTime, height: 6)
            .Tween(share => (ship.Angle, ship.LocalScale) = (-400 * share, new(1 - 0.75f * share)), from: HitTime)
            .Tween(share => space.Opacity = 1 - share, from: FadeTime);
        return space;
    }
}
