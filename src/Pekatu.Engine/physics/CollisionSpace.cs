/*
 * Moves the bodies and tells nodes about overlaps that involve a trigger. Step integrates the
 * bodies, sorts the entries by left edge, sweeps them into a list of pairs and only then sends
 * notices, so a handler that adds or removes colliders does not disturb the sweep. The pairs of
 * the previous sweep decide which overlaps are new. FindSolids stands apart: it checks each
 * entry's current bounds and needs no sorting.
 */
using System.Runtime.InteropServices;

namespace Pekatu.Engine;

/// <summary>The enabled colliders, kept in order along x so that one sweep finds every overlap.</summary>
internal sealed class CollisionSpace
{
    private readonly List<Entry> entries = [];
    private readonly List<(Collider First, Collider Second, bool IsNew)> overlaps = [];
    private HashSet<long> before = [];
    private HashSet<long> now = [];
    private int lastId;

    public List<Body> Bodies { get; } = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public void Add(Collider collider)
    {
        // An id outlasts disabling, and 0 means none yet. Ids must be unique because pairs are
        // keyed by them.
        if (collider.Id == 0) collider.Id = ++lastId;
        entries.Add(new Entry { Collider = collider });
    }

    public void Remove(Collider collider)
    {
        // The collider must be present, or the index runs below zero and throws.
        var index = entries.Count - 1;
        while (entries[index].Collider != collider) index--;
        entries.RemoveAt(index);
    }

    public void FindSolids(Bounds region, Collider asker, List<Collider> found)
    {
        found.Clear();
        foreach (ref readonly var entry in Entries)
            if (entry.Collider is { IsTrigger: false, DetectsCollisions: true } solid && solid != asker && solid.Bounds.Overlaps(region))
                found.Add(solid);
    }

    public void Step(World world)
    {
        // Leaving before the sweep keeps the remembered pairs, so overlaps that last through a
        // pause are not reported as new.
        if (world.Clock.Delta == 0) return;
        foreach (var body in Bodies) body.Integrate(world.Clock.Delta);
        Sort();
        Sweep();
        foreach (var (first, second, isNew) in overlaps)
        {
            if (isNew) Report(first, second, Notice.TriggerEnter);
            Report(first, second, Notice.TriggerStay);
        }
    }

    private static void Report(Collider first, Collider second, Notice notice)
    {
        // Checked for each notice, since an earlier handler may have disabled either one.
        if (!first.IsRunning || !second.IsRunning) return;
        first.Node.Tell(notice, second);
        second.Node.Tell(notice, first);
    }

    /// <summary>An insertion sort: from one step to the next hardly anything changes place.</summary>
    private void Sort()
    {
        var span = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < span.Length; i++)
        {
            // Reading Bounds also brings HasMoved up to date, which CanTrigger relies on in the
            // sweep.
            span[i].Bounds = span[i].Collider.Bounds;
            for (var at = i; at > 0 && span[at - 1].Bounds.Min.X > span[at].Bounds.Min.X; at--)
                (span[at - 1], span[at]) = (span[at], span[at - 1]);
        }
    }

    private void Sweep()
    {
        (before, now) = (now, before);
        now.Clear();
        overlaps.Clear();
        var span = Entries;
        for (var i = 0; i < span.Length; i++)
        {
            var first = span[i].Collider;
            if (!first.DetectsCollisions) continue;
            // Later entries start no further left, so the first one beyond the right edge ends the
            // search. For a box from 0 to 2 and starts of 1, 3 and 4, only the first is tested.
            for (var j = i + 1; j < span.Length && span[j].Bounds.Min.X <= span[i].Bounds.Max.X; j++)
            {
                var second = span[j].Collider;
                if (!span[i].Bounds.Overlaps(span[j].Bounds) || !CanTrigger(first, second)) continue;
                // The smaller id goes in the upper 32 bits, so ids 7 and 3 give the same key as 3
                // and 7 when sorting swaps them.
                var pair = (long)Math.Min(first.Id, second.Id) << 32 | (uint)Math.Max(first.Id, second.Id);
                now.Add(pair);
                overlaps.Add((first, second, !before.Contains(pair)));
            }
        }
    }

    private static bool CanTrigger(Collider first, Collider second) =>
        second.DetectsCollisions && (first.IsTrigger || second.IsTrigger)
        && (first.HasMoved || second.HasMoved) && first.Node != second.Node;

    internal struct Entry
    {
        public Collider Collider;
        public Bounds Bounds;
    }
}
