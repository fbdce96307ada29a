/*
 * Builds a line from the portal's entrance to its exit, then scrolls its material so that the sand
 * seems to flow. OnStart takes the points from Trace and sets the texture's repeats from their
 * number. OnUpdate moves only the offset, so a portal moved later keeps its old line.
 */
namespace Pekatu.Game.Stages;

/// <summary>The stream of sand that runs left from a portal's entrance and bends up to its exit.</summary>
public sealed class DibujaPortal : Component
{
    private const float Spacing = 0.5f;
    private const int PointsPerRepeat = 8;

    private float _offset;

    public required BoxCollider PortalIn { get; init; }

    public required Node PortalOut { get; init; }

    public float AjusteSalida { get; init; }

    public float VelocidadArena { get; init; } = 5;

    protected override void OnStart()
    {
        var line = Get<LineRenderer>();
        line.Points = [.. Trace()];
        line.OwnMaterial.Scale = new(line.Points.Length / PointsPerRepeat, 1);
    }

    protected override void OnUpdate()
    {
        _offset -= Time.Delta * VelocidadArena;
        // Drops whole repeats to keep the offset small: -0.6 rounds to -1 and becomes 0.4, while
        // -0.3 stays as it is.
        if (_offset < 0) _offset -= MathF.Round(_offset);
        Renderer.OwnMaterial.Offset = new(_offset, 0);
    }

    private IEnumerable<Vector3> Trace()
    {
        var entrance = PortalIn.Position;
        var exit = new Vector3(PortalOut.Position.X, PortalOut.Position.Y + AjusteSalida, entrance.Z);
        var radius = exit.Y - Spacing - entrance.Y;
        var rightEdge = entrance.X + PortalIn.Centre.X + PortalIn.Size.X / 2;
        // A quarter circle is radius * pi / 2 long, so at half-unit spacing it takes radius * pi
        // points: a radius of 2 gives 6.
        var (onArc, onRun) = ((int)(radius * MathF.PI), (int)((rightEdge - (radius + exit.X)) / Spacing));
        // Without room for both the run and the bend, the line gets no points.
        if (onArc <= 0 || onRun <= 0) yield break;

        for (var i = 0; i < onRun; i++) yield return entrance with { X = rightEdge - Spacing * i };
        for (var i = 0; i < onArc; i++)
        {
            // The angle goes from the entrance's height, one radius right of the exit, to one
            // Spacing below the exit. Math.Max avoids a division by zero when the arc has a single
            // point.
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * i / Math.Max(onArc - 1, 1));
            yield return exit + new Vector3(radius - radius * sin, -Spacing - radius * cos, 0);
        }

        yield return exit;
    }
}
