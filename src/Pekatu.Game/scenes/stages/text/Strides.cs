using Pekatu.Game.Core;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>A throw through the air, from where Tod's feet leave the ground.</summary>
public readonly record struct Flight(Vector2 From, float Speed, float Lift)
{
    /// <summary>Gravity acts before each step's move, which costs half a step's worth of it.</summary>
    private float Upward => Lift - GameManager.Gravity / 2f / World.StepsPerSecond;

    public Vector2 At(float seconds) => From + new Vector2(Speed, Upward - GameManager.Gravity / 2f * seconds) * seconds;

    /// <summary>When it passes a height on its way down; not a number if it never gets that high.</summary>
    public float SecondsDownTo(float y) => (Upward + SpeedAt(y)) / GameManager.Gravity;

    public float SecondsUpTo(float y) => (Upward - SpeedAt(y)) / GameManager.Gravity;

    private float SpeedAt(float y) => MathF.Sqrt(Upward * Upward - 2 * GameManager.Gravity * (y - From.Y));
}

/// <summary>The measures of Tod and of his moves, which both the scenes and the good line through them are worked out from.</summary>
public static class Strides
{
    public const float HalfWidth = 0.9f;
    public const float Height = 4.4f;

    /// <summary>How far Tod's position is above his feet.</summary>
    public const float Waist = 2;

    /// <summary>How far before the middle of Two, Three or Eight they take hold of Tod.</summary>
    public const float Grasp = 2.5f;

    private const float EightSeconds = 1.6f;

    public static Flight Jump(float x, float y) => new(new(x, y), IaTod.RunSpeed, IaTod.JumpSpeed);

    /// <summary>How far a jump goes before it comes down at some height above its start.</summary>
    public static float JumpLength(float rise = 0) => Jump(0, 0).SecondsDownTo(rise) * IaTod.RunSpeed;

    public static float DropLength(float depth) => MathF.Sqrt(2 * Math.Max(depth, 0) / GameManager.Gravity) * IaTod.RunSpeed;

    /// <summary>Three throws to a height. It keeps Tod's pace, because he runs on at whatever speed it gave him.</summary>
    public static Flight Launch(Piece launcher) => launcher.Kind == PieceKind.Three
        ? new(new(launcher.X - Grasp, launcher.Y), IaTod.RunSpeed, MathF.Sqrt(2 * GameManager.Gravity * launcher.Size))
        : new(new(launcher.X - Grasp, launcher.Y), (launcher.Size + Grasp) / EightSeconds, GameManager.Gravity * EightSeconds / 2);

    public static float CarrySeconds(Piece two) => (two.Size + Grasp) / mov_two.CarrySpeed;
}
