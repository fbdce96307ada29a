/*
 * Builds one level's stop and gives its pieces to a LevelContainer, which decides what to show.
 * Build places the stop on the layout's road, then adds guide, picture, pencils, ship part, fog
 * and name plate. Pencils, guide and operation name start inactive, and the earned pencils start
 * with their renderers off. Two animators wait in idle states: one on the pencils node makes them
 * pop in, the other on the stop clears the fog. Their timings start from CurtainTime, so that
 * nothing is missed behind the curtain.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>A level on the map: its picture on a plinth, with number, name, pencils, prize and fog. Measures are pixels.</summary>
internal static class MapStop
{
    /// <summary>
    /// One above the land's scenery, so that props and resident do not cover a stop.
    /// </summary>
    private const int Order = 2;
    private const float IconY = 62;

    /// <summary>The opening curtain hides the map until then.</summary>
    private const float CurtainTime = 1.2f;

    public static void Build(Node map, LevelSO level, swipeLevels strip, Animator message, Node curtain)
    {
        // Levels count from 1, and a layout has six stops, so the level must be 1 to 6.
        var place = MapLayout.Of(level.Stage).Stops[level.Level - 1];
        var stop = map.Child($"level {level.LevelName}").At(MapLayout.Point(place.X, place.Y)).Ordered(Order);
        stop.Sprite("plinth", "map/plinth", height: 84).At(0, -8);

        var guide = Guide(stop);
        // Pencils, picture and ship part are children of this node and so throb together, while
        // plinth, plate and fog keep still.
        var pulse = stop.Child("pulse").With(new palpito { Enabled = false });
        var pencils = pulse.Child("Lapices").At(0, IconY).Inactive();
        Renderer[] earned = [Pencil(pencils, slot: -1), Pencil(pencils, slot: 0), Pencil(pencils, slot: 1)];
        AnimatePencils(pencils, earned);
        var icon = pulse.Sprite("IconMates", "operations/run", height: 122).At(0, IconY);
        AddShipPart(pulse, level);
        var fog = Fog(stop, pencils);

        var plate = stop.Child("plate").At(0, -50);
        plate.Sprite("board", "map/name-plate", height: 58).At(12, 0);
        plate.Sprite("badge", "map/badge", height: 58).At(-68, 0).PlainText("number", $"{level.Level}", size: 36, 40, 48).At(0, 1);

        // The box reaches from -75 to 155 in height, so it takes in both picture and plate.
        stop.With(new BoxCollider { Centre = new(0, 40, 0), Size = new(190, 230, 1), DetectsCollisions = false }, new LevelContainer
        {
            level = level,
            levelContainerAnimator = fog,
            Lapices = pencils,
            Pencils = earned,
            arcadename = Name(plate, "arcadename", "¡A correr!"),
            OperationMarker = Name(plate, "operation", Operations.Name(level.Operation)).Inactive(),
            IconMates = icon.Get<Renderer>(),
            Guide = guide,
            Strip = strip,
            _animMensaje = message,
            precarga = curtain,
        });
    }

    private static Node Name(Node plate, string name, string text) => plate.Caption(name, text, size: 20, 118, 42, wraps: true).At(24, 1);

    /// <summary>Tod points at the level, and for the youngest a hand does too.</summary>
    private static Node Guide(Node stop)
    {
        var guide = stop.Child("guide").Inactive();
        guide.Sprite("glow", "ui/glow", height: 300).At(0, IconY).Tinted(Palette.Sun);
        guide.Sprite("shadow", "ui/shadow", height: 26).At(-134, -4);
        Cast.TodPose(guide, height: 170, "point", onFeet: true).At(-140, -4);
        // The fingertip touches the picture's right edge and the hand slants away, clear of any hand drawn in the picture.
        guide.SlantedHand("hand", height: 84).At(60, IconY - 4).Ordered(1).Tagged(AgeBand.Youngest.Tag).Floating(seconds: 0.8f);
        return guide;
    }

    /// <summary>One of a fan of three that stands behind the level's picture. Returns the pencil that fills the empty place.</summary>
    private static Renderer Pencil(Node pencils, int slot)
    {
        const float Spread = 20, Reach = 92, Height = 76;
        var fan = pencils.Child("slot");
        // Turning the slot about its foot swings a pencil 92 pixels away: slot -1 is at 20
        // degrees, 0 upright, 1 at -20.
        fan.Angle = -slot * Spread;
        fan.Sprite("empty", "ui/pencil-empty", Height).At(0, Reach);
        var pencil = fan.Sprite($"Lapiz{slot + 2}", "ui/pencil", Height).At(0, Reach).Get<Renderer>();
        pencil.Enabled = false;
        return pencil;
    }

    /// <summary>
    /// Pencils start at 1.2, 1.45 and 1.7 seconds, each popping for 0.4, and the state lasts 1.2 +
    /// 0.75 + 0.4 = 2.35. Hiding is done by opacity and not by Enabled, which marks the pencils
    /// earned; an unearned one runs through the same steps unseen.
    /// </summary>
    private static void AnimatePencils(Node pencils, Renderer[] earned)
    {
        const float Interval = 0.25f, PopTime = 0.4f;
        var animator = pencils.Add(new Animator());
        animator.State("still");
        var popping = animator.State("LapicesConseguidos", CurtainTime + earned.Length * Interval + PopTime);
        foreach (var (i, pencil) in earned.Index())
        {
            var start = CurtainTime + i * Interval;
            popping.At(0, () => pencil.Node.Opacity = 0).At(start, () => pencil.Node.Opacity = 1)
                .Tween(pencil.Node.Scaling(2.6f, 1), Curve.Overshoot, start, start + PopTime);
        }
    }

    private static void AddShipPart(Node pulse, LevelSO level)
    {
        // Part 0 means that the level hides none. The tick is decided once, here, from the saved
        // stars.
        var part = ShipParts.HiddenIn(level.LevelName);
        if (part == 0) return;

        var badge = pulse.Sprite("ship part", "map/badge", height: 72).At(80, 100).Ordered(1).Floating(seconds: 2.4f);
        badge.ShipPart("part", part, longerSide: 48);
        if (DataManager.GetStarsWithPartNumber(part) > 0) badge.Sprite("found", "ui/tick", height: 34).At(22, -24);
    }

    /// <summary>
    /// Animator and stars are on the stop and not on the fog, because NoNiebla deactivates the fog
    /// node. It takes the pencils too, to fade them in as the fog fades out.
    /// </summary>
    private static Animator Fog(Node stop, Node pencils)
    {
        const float Cleared = 2;
        var fog = stop.Child("fog");
        Vector3[] places = [new(-66, 28, 0), new(66, 28, 0)];
        Node[] banks = [.. places.Select(place => fog.Sprite("bank", "map/fog", height: 58).At(place))];
        fog.Sprite("sleeper", "map/fog-asleep", height: 146).At(0, 72).With(new Bob { Height = 3, Period = 3.4f });
        var padlock = fog.Sprite("padlock", "ui/padlock", height: 66).At(0, 34);
        var stars = stop.Sparks("stars", Effects.Stars, size: swipeLevels.UnitsPerPixel);
        stars.Node.At(0, IconY);

        var animator = stop.Add(new Animator());
        animator.State("Idle");
        animator.State("NoNiebla").At(0, () => fog.Active = false);
        // Pencils are made transparent at 0, and the clearing proper starts at 1.2 of the 2
        // seconds. The padlock rises from 34 to 124 and tilts to 30 degrees.
        var clearing = animator.State("Disipar", Cleared).Then("NoNiebla").At(0, () => pencils.Opacity = 0)
            .At(CurtainTime, stars.Play).Cue(CurtainTime, "sparkle")
            .Tween(t => padlock.At(0, 34 + 90 * t).Angle = 30 * t, Curve.EaseOut, from: CurtainTime)
            .Tween(t => (fog.Opacity, pencils.Opacity) = (1 - t, t), Curve.EaseIn, from: CurtainTime);
        // Each bank slides outwards to three times its distance, from 66 to 198, and sinks from 28
        // to 8. The sign of place.X sends them opposite ways.
        foreach (var (bank, place) in banks.Zip(places))
            clearing.Tween(t => bank.At(place.X * (1 + 2 * t), place.Y - 20 * t), Curve.EaseOut, from: CurtainTime);
        return animator;
    }
}
