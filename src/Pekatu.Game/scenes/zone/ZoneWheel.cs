/*
 * Builds the wheel of chance on a canvas of its own, above the zone. Sorteo_puzzle sits on the
 * root and is handed to WheelOfChance, which also gets the cheer to show and the curtain to leave
 * by. The root is inactive from the start, so nothing in it runs until the zone's button activates
 * it.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Exercises;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>The maths zone's wheel of chance, inactive: activating it draws an exercise.</summary>
internal static class ZoneWheel
{
    private const float WheelY = -30;

    public static Node Build(Node curtain)
    {
        var root = Canvas.Create("sorteo", Layers.Panel).Inactive().With(new Overlay());
        root.Sprite("sky", "worlds/space/sky");
        Cast.TodPose(root, height: 380, "point", onFeet: true).At(-440, -280).With(new Bob { Height = 8 });
        Cast.TrappedNumber(root, height: 280, "free", onFeet: true).At(440, -270).With(new Bob { Height = 10, Period = 2.2f });

        var draw = root.Add(new Sorteo_puzzle());
        var wheel = root.Sprite("wheel", "ui/wheel", height: 590).At(0, WheelY);
        for (var slice = 0; slice < WheelOfChance.Slices; slice++)
        {
            // Slice 0 is at the top, 172 from the centre, and each next one is turned a further
            // SliceAngle. Only the place is turned, so the tiles start upright.
            var place = Vector3.Transform(Vector3.UnitY * 172, Maths.Roll(-slice * WheelOfChance.SliceAngle));
            // The remainder starts the list of games again when there are more slices than games.
            // As children of the wheel, the tiles turn with it.
            wheel.Sprite("tile", Operations.Icon(Sorteo_puzzle.Games[slice % Sorteo_puzzle.Games.Count]), height: 112).At(place);
        }

        // A child of the root, so it stays still at the rim while the wheel turns.
        root.Sprite("pointer", "ui/arrow-green", height: 116).At(0, WheelY + 298);
        wheel.With(new AudioSource("click"), new WheelOfChance { Draw = draw, Cheer = Cheer(root), precarga = curtain });
        return root;
    }

    private static Node Cheer(Node root)
    {
        // Sits where the top slice is, under the pointer, and plays its sound and effects when
        // activated.
        var cheer = root.Child("cheer").At(0, WheelY + 172).Inactive().With(new AudioSource("won") { PlayOnEnable = true });
        Effects.Emitter(cheer, "stars", Effects.Stars with { Burst = 24 }, SpriteRenderer.WorldPixelsPerUnit * 1.5f, playOnEnable: true);
        Effects.Emitter(cheer, "confetti", Effects.ConfettiRain, SpriteRenderer.WorldPixelsPerUnit, playOnEnable: true).Node.At(0, 230);
        return cheer;
    }
}
