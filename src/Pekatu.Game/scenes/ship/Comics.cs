/*
 * Builds the two picture stories as node trees that stay hidden until their root is made active.
 * Each public method makes a ComicPage, asks it for one frame after another, and hands the clipped
 * node it gets back to a private method that draws that scene. The page keeps the clock, so the
 * order of the Frame calls is the order in which the frames appear, and the button has to be asked
 * for last. Positions within a frame are pixels from its middle, with y upwards.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>The two comics of the ship screen, frame by frame.</summary>
internal static class Comics
{
    /// <summary>
    /// Pixels to one unit of an effect's measures, since frames are laid out in pixels: the
    /// glitter's area of 16 by 11 comes to 288 by 198, which fits the 290 pixels of height inside a
    /// frame's border.
    /// </summary>
    private const float EffectScale = 18;

    private static readonly ParticleEffect Glitter = Effects.Glitter with { Area = new(16, 11) };
    private static readonly ParticleEffect Hearts = Effects.Hearts with { Rate = 3, Area = new(8, 1) };
    private static readonly ParticleEffect Smoke =
        Effects.Bubbles with { Picture = "particles/puff", Size = (2, 3), Rate = 5, Colors = [Color.Hex(0xB9C3E6)] };

    /// <summary>The ship is whole but will not start: the monsters still have its power stone.</summary>
    public static Node NoPower()
    {
        // Each Frame call moves the page's clock on by 1.6 seconds, so the four frames come at
        // 0.2, 1.8, 3.4 and 5 and the button at 6.6.
        var page = new ComicPage("comic", firstFrameAt: 0.2f);
        // A frame is placed by its middle, so a change of width needs a change of x in it or its
        // neighbour: this one ends at -285 + 275 = -10 and the next begins at 285 - 275 = 10.
        ShipIsMended(page.Frame(-285, 188, 550, 310, "ship/hangar"));
        ShipSplutters(page.Frame(285, 188, 550, 310, "ship/hangar", sound: "wrong"));
        TodThinksOfTheStone(page.Frame(-345, -134, 430, 310, "ship/shrine"));
        TodSetsOff(page.Frame(180, -134, 580, 310, "worlds/space/sky", sound: "whoosh"));
        page.Button("bt_toescena", "next", 555, -215).With(new bt_toescena { scenetoload = SceneNames.WorldMenu });
        return page.Root;
    }

    /// <summary>The stone powers the ship, the monsters wave goodbye, and Tod flies home.</summary>
    public static Node Homecoming()
    {
        // Six frames from 1.4 on put the last at 9.4 seconds and the button at 11.
        var page = new ComicPage("Comic_Final", firstFrameAt: 1.4f);
        StoneIsWhole(page.Frame(-414, 188, 404, 310, "ship/shrine", sound: "sparkle"));
        ShipIsCharged(page.Frame(0, 188, 404, 310, "ship/hangar", sound: "right"));
        // ShipRooms knows no platform for a meadow picture, so this scene and the next lay their
        // own ground.
        Farewell(page.Frame(414, 188, 404, 310, "worlds/meadow/sky"));
        LiftOff(page.Frame(-486, -134, 260, 310, "worlds/meadow/sky", sound: "whoosh"));
        Voyage(page.Frame(-186, -134, 320, 310, "worlds/space/sky"));
        Home(page.Frame(246, -134, 524, 310, "comic/home", sound: "won"));
        page.Button("comic-next", "next", 572, -215).With(new btn_navetosiguiente());
        return page.Root;
    }

    private static void ShipIsMended(Node frame)
    {
        frame.Sprite("ship", "ship/whole", height: 220).At(50, -12);
        Tod(frame, "win", x: -180);
        Emit(frame, "glitter", Glitter);
    }

    private static void ShipSplutters(Node frame)
    {
        // The same height and place as in the frame before, so that the ship seems not to have
        // moved between the two.
        frame.Sprite("ship", "ship/whole", height: 220).At(50, -12);
        Emit(frame, "smoke", Smoke).At(-90, -10);
        frame.Sprite("battery", "comic/battery-empty", height: 66).At(175, 92).With(new palpito());
        Tod(frame, "lose", x: -180);
    }

    private static void TodThinksOfTheStone(Node frame)
    {
        Tod(frame, "point", x: -120);
        var thought = frame.Sprite("thought", "comic/thought", height: 230).At(65, 25).With(new Bob { Height = 3 });
        // The stone and the battery are children of the bubble: they are placed from its middle
        // and bob along with it.
        thought.Sprite("stone", "ship/core-whole", height: 135).At(-6, 20);
        thought.Sprite("battery", "comic/battery-full", height: 36).At(66, -14);
    }

    private static void TodSetsOff(Node frame)
    {
        Floating(frame, "worlds/volcano/planet", height: 170).At(195, -45);
        Floating(frame, "worlds/candy/planet", height: 210).At(45, 20);
        frame.Sprite("stone", "ship/part-18", height: 52).At(200, 85).With(new palpito());
        frame.Sprite("speed", "comic/speed-lines", height: 110).At(-215, -60);
        // Tod and his companion share one bob height and period, so that they rise and fall as a
        // pair.
        Cast.Tod(frame, height: 210, "volarwithtwo").At(-150, -40).With(new Bob { Height = 6, Period = 1.5f });
        Cast.Two(frame, height: 150, "fly").At(-103, 44).With(new Bob { Height = 6, Period = 1.5f });
    }

    private static void StoneIsWhole(Node frame)
    {
        frame.Sprite("rays", "ui/rays", height: 400).At(55, 10).With(new animation_halo { speedRotate = 20 });
        Floating(frame, "ship/core-whole", height: 235).At(55, 0);
        Tod(frame, "win", x: -105);
        Emit(frame, "glitter", Glitter);
    }

    private static void ShipIsCharged(Node frame)
    {
        // At 420 pixels the glow is taller than the 290 inside the border; the frame's clip region
        // cuts off the rest.
        frame.Sprite("glow", "ui/glow", height: 420).Tinted(Palette.Mint).With(new palpito());
        frame.Sprite("ship", "ship/whole", height: 220).At(0, -16);
        frame.Sprite("stone", "ship/part-18", height: 70).At(-55, -22).With(new palpito());
        frame.Sprite("battery", "comic/battery-full", height: 60).At(125, 100).With(new palpito());
        Emit(frame, "glitter", Glitter);
    }

    private static void Farewell(Node frame)
    {
        AddMeadow(frame);
        frame.Sprite("friends", "cast/goodies", height: 174).At(3, -35);
        Emit(frame, "hearts", Hearts).At(0, 20);
    }

    private static void LiftOff(Node frame)
    {
        AddMeadow(frame);
        frame.Sprite("cloud", "comic/launch-cloud", height: 100).At(-20, -100);
        Floating(frame, "ship/flying", height: 145).At(-5, 15).Angle = 45;
    }

    private static void Voyage(Node frame)
    {
        frame.Sprite("planet", "worlds/space/ringed-planet", height: 56).At(-90, 95);
        frame.Sprite("home", "comic/home-planet", height: 165).At(75, 50);
        frame.Sprite("speed", "comic/speed-lines", height: 100).At(-60, -90);
        Floating(frame, "ship/flying", height: 115).At(-42, -62).Angle = 12;
    }

    private static void Home(Node frame)
    {
        frame.Sprite("ship", "ship/whole", height: 100).At(-172, -28);
        frame.Sprite("family", "comic/family", height: 122).At(42, -76).With(new Bob { Height = 3, Period = 0.7f });
        // The Tod helper is passed over here because this scene is drawn smaller, and his feet at
        // -135 must match the family's lower edge, -76 - 61 = -137.
        Cast.TodPose(frame, height: 150, "win", onFeet: true).At(-100, -135);
        Emit(frame, "hearts", Hearts).At(-30, -10);
    }

    /// <summary>
    /// The ground's top lies at -152 + 40 = -112 and the frame's inner edge at -145, so 33 pixels
    /// of it show. Its 520 pixels of width more than cover the widest frame that uses it, 384
    /// inside the border.
    /// </summary>
    private static void AddMeadow(Node frame)
    {
        frame.Sprite("hills", "worlds/meadow/far", height: 170).At(0, -50);
        frame.Panel("ground", "worlds/meadow/ground", 520, 80, pixelsPerUnit: 1.6f).At(0, -152);
    }

    /// <summary>
    /// Places him by his feet, 15 pixels above the inner edge at -145. That holds for frames 310
    /// high; another height would need another y.
    /// </summary>
    private static void Tod(Node frame, string pose, float x) => Cast.TodPose(frame, height: 190, pose, onFeet: true).At(x, -130);

    private static Node Floating(Node frame, string picture, float height) =>
        frame.Sprite(picture, picture, height).With(new Bob { Height = 5, Period = 2 });

    /// <summary>
    /// Makes an effect endless, so that it lasts however long the page is read, and starts it when
    /// its node becomes active rather than while the page is still hidden. The change is made on a
    /// copy, so the shared effect keeps its own duration. The node is returned for the caller to
    /// move.
    /// </summary>
    private static Node Emit(Node frame, string name, ParticleEffect effect) =>
        Effects.Emitter(frame, name, effect with { Duration = float.PositiveInfinity }, EffectScale, playOnEnable: true).Node;
}
