/*
 * Places what Tod collects, with a trigger and a script on each prize. Row, Trail and Trace work
 * out where his feet will be and leave it to Coin to lift each coin to chest height. Monsters also
 * uses Trail for its flights. Big coins and ammunition share Floating, while the ship part adds
 * rays, arrows and a line beyond it that receives them.
 */
using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>Coins, ammunition and the ship part.</summary>
internal static class Prizes
{
    /// <summary>How far above the feet of a Tod who collects them they float.</summary>
    private const float Chest = 2.4f;

    /// <summary>
    /// Terrain multiplies this by a row's Size to keep tall props from standing behind it.
    /// </summary>
    public const float Spacing = 3;

    public static void Row(Node track, Piece piece)
    {
        // The rise is shared among the gaps, not the coins: five coins rising 4 climb 1 at each
        // step. The lower bound of 1 keeps a single coin from dividing by zero.
        var stride = new Vector2(Spacing, piece.Rise / Math.Max(piece.Size - 1, 1));
        for (var i = 0; i < (int)piece.Size; i++) Coin(track, new Vector2(piece.X, piece.Y) + stride * i);
    }

    /// <summary>Coins along the path of Tod's feet, evenly spread in time and leaving its two ends free.</summary>
    public static void Trail(Node track, float seconds, float every, Func<float, Vector2> feetAt)
    {
        // One second at 0.17 rounds to 6 parts, which gives 5 coins at sixths of the flight. Fewer
        // than two parts give none.
        var parts = (int)MathF.Round(seconds / every);
        for (var i = 1; i < parts; i++) Coin(track, feetAt(seconds * i / parts));
    }

    /// <summary>Five coins along the way that a well-timed press takes Tod.</summary>
    public static void Trace(Node track, Cue cue, Course course)
    {
        const int Coins = 5;
        const float Crouch = 1.2f;
        if (cue.Move == Move.Jump)
        {
            var jump = Strides.Jump(cue.At.X, cue.At.Y);
            // A stomp's trail ends while the feet are still Strides.Height above the take-off, not
            // down on a surface.
            var seconds = cue.Piece.Has(Word.Stomp) ? jump.SecondsDownTo(cue.At.Y + Strides.Height) : course.Landing(jump).Seconds;
            Trail(track, seconds, seconds / (Coins + 1), jump.At);
            return;
        }

        // Slide coins are set 1.2 lower to suit a crouching Tod. A throw with a danger ahead
        // starts its coins at 17 instead of 4, and they run on to 29.
        var first = cue.At + (cue.Move == Move.Slide ? new Vector2(4, -Crouch) : new Vector2(cue.Danger is null ? 4 : 17, 0));
        for (var i = 0; i < Coins; i++) Coin(track, first + Vector2.UnitX * i * Spacing);
    }

    public static void BigCoin(Node track, Piece piece) => Floating(track, "big coin", "items/coin-large", piece).With(new Moneda_grande());

    /// <summary>
    /// Stock is a function rather than a prize, so each call makes new ammunition at the same spot.
    /// Fill is called at once so that the place does not begin empty.
    /// </summary>
    public static void Ammo(Node track, Piece piece) =>
        track.Child("ammo place").At(piece)
            .Add(new Restock { Stock = () => Floating(track, "ammo", "items/ammo", piece).With(new Municion()) }).Fill();

    public static void ShipPart(Node track, Piece piece)
    {
        const float LongestSide = 5;
        var number = ShipParts.HiddenIn(piece.File);
        if (number == 0) throw piece.Fault("no ship part is hidden in this level");
        var part = track.ShipPart("trozo", number, LongestSide).At(piece, Chest)
            .With(StageSpace.Zone(4, 4, -2), new CogerTrozo { numeroTrozo = number });
        var rays = part.Sprite("rays", "ui/rays", height: 10).Tinted(Palette.Sun).Ordered(-1).With(new animation_halo { speedRotate = 40 });
        Effects.Emitter(part, "glitter", Effects.Glitter, playOnEnable: true);

        // The arrows hang on the track, not on the part, so they would outlast it. That is why the
        // line is handed them by reference.
        Node[] hints = [Arrow(track, piece, side: -1), Arrow(track, piece, side: 1), rays];
        track.Line("past the part", piece.X + LongestSide).With(new Collision_quitar_flechas { flechas = hints });
    }

    /// <summary>Beside the part and pointing at it, so that it is in view whenever the part is.</summary>
    private static Node Arrow(Node track, Piece part, int side)
    {
        var arrow = track.Sprite(CogerTrozo.ArrowName, "ui/arrow-green", height: 2.8f).At(part.X + side * 4.8f, part.Y + Chest + 2);
        arrow.Angle = -side * 65;
        return arrow.With(new palpito());
    }

    private static Node Floating(Node track, string name, string picture, Piece piece)
    {
        // Only the child picture bobs, so the trigger stays still.
        var prize = track.Child(name).At(piece, Chest).With(StageSpace.Zone(3, 3, -1.5f));
        prize.Sprite("picture", picture).With(new Bob { Height = 0.3f, Period = 1.4f });
        return prize;
    }

    private static void Coin(Node track, Vector2 feet)
    {
        const float TurnPerUnit = -9;
        var coin = track.Child("coin").At(feet.X, feet.Y + Chest).With(StageSpace.Zone(2.2f, 2.2f, -1.1f), new Moneda());
        coin.Sprite("edge", "items/coin-edge").Ordered(-1);
        // The starting turn depends on x, so coins 3 apart are 27 out of step and a row ripples as
        // it spins.
        coin.Sprite("picture", "items/coin").With(new animation_moneda { speedRotate = 150 }).Turn(Vector3.UnitY, feet.X * TurnPerUnit);
    }
}
