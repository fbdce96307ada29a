using System.Runtime.InteropServices;

namespace Pekatu.Engine;

/// <summary>The recipe of a particle effect. Ranges are (least, most); lengths are world units and times seconds.</summary>
public sealed record ParticleEffect(string Picture)
{
    /// <summary>Particles thrown at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it goes on emitting; <see cref="float.PositiveInfinity"/> until it is stopped.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Speed { get; init; } = (4, 10);

    public (float Min, float Max) Size { get; init; } = (0.6f, 1.2f);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width and height of the area in which they appear.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>A particle's size at the end of its life, as a share of its first.</summary>
    public float EndSize { get; init; } = 0.4f;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}

/// <summary>Throws particles, which then fly by themselves in the world and fade. It draws on none of the game's chance.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly ParticleEffect effect;
    private readonly List<Particle> particles = [];
    private Random? random;
    private float timeLeft;
    private float owed;

    public ParticleEmitter(ParticleEffect effect) => (this.effect, Material) = (effect, new(effect.Picture));

    /// <summary>Multiplies every length of the effect, for scenes and canvases with other units.</summary>
    public float Scale { get; init; } = 1;

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => timeLeft > 0 || particles.Count > 0;

    public void Play()
    {
        timeLeft = effect.Duration;
        for (var i = 0; i < effect.Burst; i++) Emit();
    }

    /// <summary>Emits no more; what is in the air lives on.</summary>
    public void Stop() => timeLeft = 0;

    internal override bool MayBeSeen(in Brush brush) => particles.Count > 0;

    internal override void Draw(DrawList list, in Brush brush)
    {
        const float FadingShare = 0.35f;
        var aspect = Picture!.Size.X / Picture.Size.Y;
        foreach (var particle in particles)
        {
            var age = particle.Age / particle.Life;
            var half = particle.Size * float.Lerp(1, effect.EndSize, age) / 2;
            var (sin, cos) = MathF.SinCos(particle.Spin * particle.Age);
            var corners = brush.Project(particle.Position, new Vector3(cos, sin, 0) * half * aspect, new Vector3(-sin, cos, 0) * half);
            var color = particle.Color.Faded(brush.Opacity * Math.Min(1, (1 - age) / FadingShare));
            list.Add(brush.Item(this, corners) with { Color = color, Uv = Quad.Of(new(0, 0, 1, 1)) });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnAfterUpdate()
    {
        if (!IsPlaying) return;
        var delta = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity -= (particle.Velocity * effect.Drag + Vector3.UnitY * effect.Gravity * Scale) * delta;
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (timeLeft <= 0) return;
        timeLeft -= delta;
        for (owed += effect.Rate * delta; owed >= 1; owed--) Emit();
    }

    private protected override void OnCloned()
    {
        base.OnCloned();
        random = null;
    }

    private void Emit()
    {
        random ??= new Random((int)Node.World.Steps + (int)(Position.X * 31 + Position.Y * 977));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Any(effect.Direction)));
        particles.Add(new Particle
        {
            Position = Position + new Vector3(effect.Area * new Vector2(Any((-0.5f, 0.5f)), Any((-0.5f, 0.5f))), 0) * Scale,
            Velocity = new Vector3(cos, sin, 0) * Any(effect.Speed) * Scale,
            Life = Any(effect.Life),
            Size = Any(effect.Size) * Scale,
            Spin = float.DegreesToRadians(Any((-effect.Spin, effect.Spin))),
            Color = effect.Colors[random.Next(effect.Colors.Count)],
        });
    }

    private float Any((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random!.NextSingle());

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
    }
}
