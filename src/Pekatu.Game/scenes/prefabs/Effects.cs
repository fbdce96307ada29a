using Pekatu.Game.Presentation;

namespace Pekatu.Game.Scenes;

/// <summary>Particle recipes, in the units of the action stages (30 pixels each). Vary one with <c>with</c>.</summary>
public static class Effects
{
    private const float Forever = float.PositiveInfinity;

    private static readonly Color[] Golden = [Palette.Sun, Palette.Cream, Palette.Sun, Palette.Orange];
    private static readonly Color[] Festive = [Palette.Sun, Palette.Coral, Palette.Mint, Palette.Sky, Palette.Orange, Palette.Cream];

    /// <summary>A burst for something done well.</summary>
    public static ParticleEffect Stars { get; } =
        new("particles/star") { Burst = 14, Speed = (7, 16), Size = (0.8f, 1.5f), Drag = 2.5f, Gravity = 8, Spin = 300, Colors = Golden };

    /// <summary>Thrown upwards, to flutter down.</summary>
    public static ParticleEffect Confetti { get; } = new("particles/confetti")
    {
        Burst = 50,
        Life = (1.4f, 2.4f),
        Speed = (14, 34),
        Size = (0.6f, 1),
        Direction = (50, 130),
        Drag = 2,
        Gravity = 14,
        Spin = 500,
        EndSize = 1,
        Colors = Festive,
    };

    /// <summary>Falls across the whole screen from an emitter above its top edge.</summary>
    public static ParticleEffect ConfettiRain { get; } = Confetti with
    {
        Burst = 30,
        Rate = 22,
        Duration = 5,
        Life = (3, 4.5f),
        Speed = (2, 14),
        Direction = (235, 305),
        Area = new(43, 0),
        Drag = 1,
        Gravity = 6,
    };

    /// <summary>A cloud in which something appears or vanishes.</summary>
    public static ParticleEffect Puff { get; } =
        new("particles/puff") { Burst = 9, Life = (0.4f, 0.7f), Speed = (3, 8), Size = (1.4f, 2.4f), Drag = 4, Spin = 90, EndSize = 1.3f };

    /// <summary>Kicked up by feet.</summary>
    public static ParticleEffect Dust { get; } = Puff with
    {
        Burst = 6,
        Life = (0.25f, 0.45f),
        Size = (0.6f, 1.1f),
        Direction = (10, 170),
        Area = new(1.5f, 0),
        Colors = [Palette.Cream],
    };

    public static ParticleEffect CoinSparkle { get; } =
        new("particles/sparkle") { Burst = 7, Life = (0.3f, 0.5f), Speed = (4, 9), Size = (0.8f, 1.4f), Drag = 3, Colors = Golden };

    /// <summary>Glints round something worth having, until it is stopped.</summary>
    public static ParticleEffect Glitter { get; } =
        CoinSparkle with { Burst = 0, Rate = 6, Duration = Forever, Life = (0.6f, 1), Speed = (0.3f, 1), Area = new(4, 4) };

    public static ParticleEffect Bubbles { get; } = new("particles/bubble")
    {
        Burst = 6,
        Rate = 14,
        Duration = 1,
        Life = (0.9f, 1.6f),
        Speed = (2, 5),
        Size = (0.5f, 1.3f),
        Direction = (65, 115),
        Area = new(3, 1),
        Gravity = -2,
        EndSize = 1.2f,
    };

    /// <summary>For a monster that turns friendly.</summary>
    public static ParticleEffect Hearts { get; } =
        Bubbles with { Picture = "particles/heart", Burst = 5, Duration = 0, Size = (0.8f, 1.3f), Colors = [Palette.Coral] };

    /// <summary>One ring that spreads from an impact.</summary>
    public static ParticleEffect Shockwave { get; } =
        new("particles/ring") { Burst = 1, Life = (0.35f, 0.35f), Speed = (0, 0), Size = (1.5f, 1.5f), EndSize = 5 };

    /// <summary>An object that throws an effect when it is played. On a canvas measured in pixels, the scale is 30.</summary>
    public static ParticleEmitter Emitter(Node? parent, string name, ParticleEffect effect, float scale = 1, bool playOnEnable = false) =>
        parent.Child(name).Add(new ParticleEmitter(effect) { Scale = scale, PlayOnEnable = playOnEnable });
}
