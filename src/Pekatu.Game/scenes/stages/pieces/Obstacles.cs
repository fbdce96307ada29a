/*
 * Builds each obstacle from a picture and colliders measured from its piece's position. The bounce
 * wall and the low wall pair a solid block with a thin trigger on the face that Tod reaches first,
 * while spikes and ice have a trigger alone. The portal is a small scene of its own: it checks the
 * ground, builds entrance, exit and helpers under one node, and then hands them to the entrance's
 * script. Terrain reads PortalBack to keep props away from the exit.
 */
using Pekatu.Game.Stages;

namespace Pekatu.Game.Scenes;

/// <summary>Spikes, the three kinds of wall, and the portal.</summary>
internal static class Obstacles
{
    /// <summary>How far before its whirl a portal puts Tod out again.</summary>
    public const float PortalBack = 32;

    public static void Spikes(Node track, Piece piece)
    {
        const float Each = 2.7f;
        var count = (int)piece.Size;
        // The zone stops half a unit short of the row's ends: three spikes stand at -2.7, 0 and
        // 2.7, and the zone is 7.1 wide.
        var spikes = track.Child("spikes").At(piece).With(StageSpace.Zone(count * Each - 1, 1.4f), new Muerte_Collision());
        for (var i = 0; i < count; i++) spikes.Standing("spike", "items/spikes").At((i - (count - 1) / 2f) * Each, 0);
    }

    public static void Bounce(Node track, Piece piece)
    {
        const float Width = 2.2f;
        const float Height = 4.3f;
        // The trigger straddles the near face, from 1.3 to 0.9 before the middle, so it is touched
        // before the solid stops Tod. It ends 1 below the top, so standing there does not set it
        // off.
        track.Standing("bounce wall", "items/wall-bounce").At(piece).With(StageSpace.Solid(Width, Height))
            .Child("pads").With(StageSpace.Zone(0.4f, Height - 1, ahead: -Width / 2), new AudioSource("bounce"), new Rebote_pared());
    }

    public static void LowWall(Node track, Piece piece)
    {
        const float Width = 3.4f;
        const float Clearance = 3.1f;
        const float Height = 40;
        var wall = track.Panel("low wall", "items/wall-low", 4, Height).At(piece, Clearance + Height / 2);
        // The node is at the panel's middle, so starting half the height lower puts the solid's
        // underside 3.1 above the piece. The sensor's script is given this same collider.
        var block = wall.Add(StageSpace.Solid(Width, Height, -Height / 2));
        wall.Child("sensor").With(StageSpace.Zone(1, Height, -Height / 2, ahead: -Width / 2))
            .With(new AudioSource("bounce"), new Rebote_pared_agachar { Bloqueo = block });
    }

    public static void Ice(Node track, Piece piece)
    {
        const float Middle = 4;
        track.Standing("ice wall", "items/wall-ice").Lowered(Middle).At(piece, Middle)
            .With(StageSpace.Zone(2.4f, 10.5f, -Middle), new ColisionParedHielo());
    }

    /// <summary>A whirl to jump over. Whoever falls in is carried back under the ground, and tries again.</summary>
    public static void Portal(Node track, Piece piece, Course course, WorldArt world)
    {
        const float StreamDepth = 3.4f;
        const float HelpHeight = 5.6f;
        const float HelpLength = 5;
        // Tod comes out 32 back and needs 6 more behind him: a portal at 100 needs one stretch
        // from 62 or earlier to 100 or later. The heights are compared exactly.
        if (!course.Grounds.Any(ground => ground.Top == piece.Y && ground.Start <= piece.X - PortalBack - 6 && ground.End >= piece.X))
            throw piece.Fault($"a portal needs {PortalBack + 6} of level ground before it");

        var portal = track.Child("portal").At(piece);
        portal.Standing("fountain", "items/portal-exit").At(-PortalBack, 0).Ordered(-1);
        var exit = portal.Child("PortalSalida").At(-PortalBack, Strides.Waist);
        var entrance = portal.Child("PortalEntrada").At(0, -StreamDepth);
        // The trigger rises from the stream's depth to 0.3 above the ground, enough to touch
        // running feet while a jump clears it.
        var mouth = entrance.Add(StageSpace.Zone(3.6f, StreamDepth + 0.3f));
        portal.Child("stream").Ordered(-2).With(
            new LineRenderer { Material = new("items/sand-stream"), Width = 1.4f },
            new DibujaPortal { PortalIn = mouth, PortalOut = exit, AjusteSalida = -Strides.Waist, VelocidadArena = 2 });
        portal.Panel("shaft", "items/sand-stream", StreamDepth + 0.5f, 1.4f).At(1.2f, -StreamDepth / 2 - 0.2f).Ordered(-2).Angle = 90;
        Cast.Actor(portal, "whirl", "items/portal", height: 9, "efecto");

        // Tod is caught at the whirl's rim, and is drawn sinking nearer its middle.
        var sunk = Cast.Actor(portal, "Tob_hundido", "cast/tod-sunk", TodRig.Cell, onFeet: true).Ordered(StageSpace.TodOrder);
        sunk.Get<FlatRenderer>().Pivot -= Vector2.UnitX * 0.25f;

        var (from, to) = (portal.Child("from").At(24 - PortalBack, 0), portal.Child("to").At(4 - PortalBack, 0));
        // Added last, as it needs the exit and the sunk Tod built above. The platform and Three
        // are children of the portal, so their positions count from it.
        entrance.Add(new ColisionPortal
        {
            PortalSalida = exit,
            PlataformaAyuda = Terrain.Platform(portal, world, -HelpLength / 2, HelpHeight, HelpLength),
            three = Cast.Three(portal, height: 6.4f, onFeet: true).At(from.LocalPosition)
                .Add(new subir_three { pos_inicial = from, pos_final = to }),
            Tob_hundido = sunk,
        });
    }
}
