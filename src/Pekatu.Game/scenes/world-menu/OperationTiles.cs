/*
 * Lays out a tile for each operation and gives it an animator whose states show whether its level
 * rose, fell or stayed. Build returns the tiles in the order of Operations.All, each as an
 * OperationTile that bundles the animator with the labels to fill in. Highlight makes a separate
 * glitter emitter for the panel.
 */
using Pekatu.Game.Core;
using Pekatu.Game.Menus;

namespace Pekatu.Game.Scenes;

/// <summary>The nine operations, three by three: each opens its exercise and wears its level and today's change.</summary>
internal static class OperationTiles
{
    private const int Columns = 3;

    private static readonly Vector2 Spacing = new(138, 141);

    private static readonly ParticleEffect Twinkling = Effects.Glitter with { Rate = 14 };

    public static OperationTile[] Build(Node panel, Node curtain) =>
        [.. Operations.All.Select(operation => Tile(panel, operation, curtain))];

    public static ParticleEmitter Highlight(Node panel) => panel.Child("highlight").Ordered(2).Sparks("_particulasJuego", Twinkling);

    private static OperationTile Tile(Node panel, DataManager.OperationType operation, Node curtain)
    {
        // The place comes from the enum's value, not from the order of the list. A value of 5
        // gives row 1, column 2, and so x 138 and y -57.
        var (row, column) = Math.DivRem((int)operation, Columns);
        var tile = panel.Child($"tile {operation}").At((column - 1) * Spacing.X, 84 - row * Spacing.Y);
        tile.OutlinedCaption("name", Operations.Name(operation), size: 17, 126, 38, wraps: true).At(0, -69);

        // The states move this body and not the tile, so the name under it stays still.
        var body = tile.Child("body");
        body.Sprite(operation.ToString(), Operations.Icon(operation), height: 100).Pressable(margin: 0.1f)
            .With(new BotonReto { operationType = operation, precarga = curtain }, new PressAnswer { Squeeze = 0.9f });
        var star = body.Sprite("star", "world-menu/level-star", height: 58).At(42, -28);
        var rise = body.Sprite("rise", "world-menu/rise", height: 52).At(-48, 34).Inactive();
        var fall = body.Sprite("fall", "world-menu/fall", height: 40).At(-48, 34).Inactive();

        var animator = tile.Add(new Animator());
        // Has no length, so it does not loop; it just hides both arrows.
        State("JuegoMatesMismoNivelActualizar", 0, null);
        State("JuegoMatesMismoNivel", 1.6f, null).Tween(t => body.Angle = MathF.Sin(t * MathF.Tau) * 4);
        // The body hops up by 8 and back in the first 0.5 s, the arrow swells from 0.2 to 0.8 s,
        // and the rest of the 1.6 s is a pause before the next loop.
        State("JuegoMatesSubidaNivel", 1.6f, rise).Tween(t => body.At(0, t * 8), Curve.ThereAndBack, to: 0.5f)
            .Tween(rise.Scaling(1, 1.15f), Curve.ThereAndBack, from: 0.2f, to: 0.8f);
        State("JuegoMatesBajadaNivel", 2, fall).Tween(t => fall.At(-48, 34 - t * 6), Curve.ThereAndBack);

        return new(
            operation,
            animator,
            Level: star.Figure($"level {operation}", size: 23, 32, outlined: false).At(0, -2),
            FactorSubida: rise.Figure("FactorSubida", size: 21, 26, outlined: false).At(0, -5),
            FactorBajada: fall.Figure("FactorBajada", size: 18, 22, outlined: false));

        // Adds a state that first sets both arrows: passing rise shows it and hides fall, and
        // passing null hides both, since neither equals null. It returns the state so that the
        // caller can chain tracks onto it.
        AnimatorState State(string name, float seconds, Node? arrow) =>
            animator.State(name, seconds, loops: seconds > 0).At(0, () => (rise.Active, fall.Active) = (arrow == rise, arrow == fall));
    }
}
