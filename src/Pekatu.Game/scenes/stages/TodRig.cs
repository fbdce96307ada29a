using Pekatu.Game.Presentation;
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>Tod as he runs through a stage, with all that he carries, and the camera that follows him.</summary>
internal sealed record TodRig(Node Tod, Node Aura)
{
    public const float StartX = -40;

    /// <summary>The height of a cell of his sheet.</summary>
    public const float Cell = 256 / SpriteRenderer.WorldPixelsPerUnit;

    /// <summary>The camera's height when Tod is on the starting ground: it puts that ground a fifth of the way up the screen.</summary>
    public const float RestingCameraY = StageSpace.Floor + 8;

    public static TodRig Build()
    {
        var tod = Cast.Tod(null, MuerteTod.LivingScale * PlaneRenderer.Side, onFeet: true).Ordered(StageSpace.TodOrder);
        tod.Get<PlaneRenderer>().Size = new(Cell / MuerteTod.LivingScale);
        tod.Lowered(Strides.Waist).At(StartX, StageSpace.Floor + Strides.Waist, StageSpace.Depth);
        var face = tod.Face();
        face.Sprite("shadow", "items/shadow").At(0, -Strides.Waist - 0.25f).Ordered(-1).With(new TodShadow { Tod = tod });
        var skid = Effects.Dust with { Burst = 0, Rate = 30, Duration = float.PositiveInfinity };
        Effects.Emitter(face, "humoderrape", skid).Node.At(-1.5f, -1.8f);

        tod.With(
            new CharacterController
            {
                Size = new(2 * Strides.HalfWidth, Strides.Height, 2),
                Centre = new(0, Strides.Height / 2 - Strides.Waist, 0),
                TakesPresses = false,
            },
            new Script_ongui(),
            new Script_onguiFive { Enabled = false },
            new Velocity(),
            new charactermove(),
            new IaTod { bomba = Bomb(), caida = Sound.Load("landing"), salto = Sound.Load("jump") },
            new CollisionScript { five_protection = RideCounter(face) },
            new IgnorePlatform(),
            new MuerteTod { Enabled = false },
            new HopInView());
        Follow(tod);
        return new(tod, Bubble(face, "Aura_Tod", height: 8, centre: 0.8f));
    }

    private static void Follow(Node tod)
    {
        const float Ahead = 15;

        // The follower lowers its aim by three tenths of Tod's height, so it starts that much above its place of rest.
        new Node("Main Camera").At(StartX + Ahead, RestingCameraY + 0.3f * tod.Position.Y, -45)
            .With(new Camera { FieldOfView = 18, Background = Palette.Night }, new CameraControllerScript { target = tod });
    }

    private static Node Bomb()
    {
        var bomb = new Node("bomba").Tagged(BombTarget.BombTag).Ordered(StageSpace.EffectOrder).Inactive()
            .With(StageSpace.Zone(1.6f, 2, -1), new animation_bomba { velocidadBomba = 36 });
        bomb.Sprite("picture", "items/bomb").With(new animation_halo { speedRotate = 700 });
        return bomb;
    }

    private static Five_protection RideCounter(Node face)
    {
        var counter = face.Child("proteccionFive").At(0, 7).Ordered(1).Inactive();
        var (units, tens) = (new unidades_segundosFive(), new decenas_segundosFive());
        counter.Panel("pill", "panels/pill", 3.4f, 1.9f);
        Digits.Row(counter, "seconds", 1.5f, units, tens);
        var warning = Bubble(face, "Aura_Tob", height: 10, centre: 1.6f);
        return counter.Add(new Five_protection { unidadesFive = units, decenasFive = tens, Aura_Tob = warning });
    }

    private static Node Bubble(Node face, string name, float height, float centre) =>
        face.Sprite(name, "items/aura", height).At(-0.3f, centre).Inactive().With(new palpito());
}
