using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>
/// Keeps a coin that lies free off what the child reads or presses. One left on a sign, or under a sign that grows or
/// comes back, glides to the nearest place on the screen that is clear of them all, where it reads as no part of them.
/// It never glides into the chest's mouth, which would count it.
/// </summary>
public sealed class StaysOffSigns : Component
{
    /// <summary>Reference pixels between a coin put aside and the sign it was on.</summary>
    private const float Gap = 8;

    /// <summary>The share of the way that it glides in a second, so that it slows as it arrives.</summary>
    private const float GlideRate = 12;

    private const float Arrived = 0.5f;

    private FlatRenderer[][] drawn = [];
    private Rect[] areas = [];
    private int signsShown;
    private bool inMouth;
    private Vector2? destination;

    /// <summary>Each with all that is drawn under it.</summary>
    public required Node[] Signs { get; init; }

    /// <summary>The pause button, which the GUI draws.</summary>
    public PauseControl? Pause { get; init; }

    public required Collider Mouth { get; init; }

    protected override void OnStart()
    {
        drawn = [.. Signs.Select(sign => sign.InChildren<FlatRenderer>(includeInactive: true).ToArray())];
        areas = new Rect[Signs.Length + 2];
    }

    protected override void OnUpdate()
    {
        var (coin, collider) = (Get<FlatRenderer>(), Get<Collider>());
        if (!Get<DraggableCoin>().soltado || !coin.Enabled)
        {
            destination = null;
            return;
        }

        var here = coin.OnScreen;
        if (destination is null && NearestClear(here) is { } found)
        {
            // The way there may cut a corner of the mouth, so a coin that is not in it already is out of its reach until it arrives.
            destination = found;
            collider.DetectsCollisions = inMouth;
        }

        if (destination is not { } goal) return;
        var next = Vector2.Lerp(here.Centre, goal, Math.Min(1, Time.Delta * GlideRate));
        if (Vector2.Distance(next, goal) < Arrived) (next, destination, collider.DetectsCollisions) = (goal, null, true);
        var view = Camera.Main.Projection;
        var depth = view.WorldToViewport(Position).Z;
        Position += view.ReferenceToWorld(next, depth) - view.ReferenceToWorld(here.Centre, depth);
    }

    /// <summary>
    /// Where the middle of a coin drawn there is to go; null where it covers no sign. The nearest free point of a field
    /// cut by rectangles has each of its coordinates either the coin's own or on the edge of one of them.
    /// </summary>
    private Vector2? NearestClear(Rect coin)
    {
        var count = GatherAreas(coin);
        var covers = false;
        for (var i = 0; i < signsShown && !covers; i++) covers = areas[i].Overlaps(coin);
        if (!covers) return null;

        var (half, from) = (coin.Size / 2 + new Vector2(Gap), coin.Centre);
        var field = DrawList.Frame.Inset(coin.Width / 2, coin.Height / 2);
        Span<float> xs = stackalloc float[2 * count + 3];
        Span<float> ys = stackalloc float[2 * count + 3];
        (xs[0], xs[1], xs[2], ys[0], ys[1], ys[2]) = (from.X, field.X, field.Right, from.Y, field.Y, field.Bottom);
        for (var i = 0; i < count; i++)
        {
            (xs[3 + 2 * i], xs[4 + 2 * i]) = (areas[i].X - half.X, areas[i].Right + half.X);
            (ys[3 + 2 * i], ys[4 + 2 * i]) = (areas[i].Y - half.Y, areas[i].Bottom + half.Y);
        }

        Vector2? best = null;
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var place = new Vector2(x, y);
                if (IsFree(place, half, field, count) && (best is not { } sofar || Vector2.Distance(place, from) < Vector2.Distance(sofar, from)))
                    best = place;
            }
        }

        return best;
    }

    /// <summary>Fills in the areas to keep clear: the signs that show, then the chest's mouth unless the coin is in it already.</summary>
    private int GatherAreas(Rect coin)
    {
        var count = 0;
        foreach (var sign in drawn)
        {
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var renderer in sign)
            {
                if (!renderer.Enabled || !renderer.Node.IsLive) continue;
                var part = renderer.OnScreen;
                (least, most) = (Vector2.Min(least, new(part.X, part.Y)), Vector2.Max(most, new(part.Right, part.Bottom)));
            }

            if (least.X <= most.X) areas[count++] = Rect.Between(least, most);
        }

        if (Pause?.ButtonOnScreen is { } button) areas[count++] = button;
        signsShown = count;

        // The mouth takes a coin by its collider, which may reach beyond its picture.
        var (mouth, reach) = (OnScreen(Mouth.Bounds), OnScreen(Get<Collider>().Bounds));
        var beyond = Vector2.Max(Vector2.Zero, reach.Size - coin.Size) / 2;
        inMouth = mouth.Overlaps(reach);
        if (!inMouth) areas[count++] = mouth.Inset(-beyond.X, -beyond.Y);
        return count;
    }

    private bool IsFree(Vector2 place, Vector2 half, Rect field, int count)
    {
        const float Slack = 0.01f;
        if (place.X < field.X - Slack || place.X > field.Right + Slack || place.Y < field.Y - Slack || place.Y > field.Bottom + Slack) return false;
        var coin = new Rect(place.X - half.X + Slack, place.Y - half.Y + Slack, 2 * (half.X - Slack), 2 * (half.Y - Slack));
        for (var i = 0; i < count; i++)
        {
            if (areas[i].Overlaps(coin)) return false;
        }

        return true;
    }

    private static Rect OnScreen(Bounds box)
    {
        var view = Camera.Main.Projection;
        var (one, other) = (view.WorldToReference(box.Min), view.WorldToReference(box.Max));
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }
}
