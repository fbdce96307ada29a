/*
 * Keeps the components that override a phase in one list per phase, plus a queue of components to
 * start and a list of nodes to destroy. Build gathers components while their tree is being wired
 * and refreshes them afterwards. Run starts what is queued, tells one phase, then starts what that
 * phase queued. DestroyLater only sets a deadline; DestroyDue acts on it and then drops the
 * components of destroyed nodes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pekatu.Engine;

/// <summary>Creates, starts, updates and destroys components, each in the order in which they were created.</summary>
internal sealed class Lifecycle(World world)
{
    private static readonly Notice[] Phases = [Notice.Update, Notice.Animate, Notice.AfterUpdate, Notice.Gui];
    private static readonly ConcurrentDictionary<Type, Notice[]> PhasesByType = new();

    /// <summary>
    /// Indexed by the Notice value, so the four phases must keep the values 0 to 3.
    /// </summary>
    private readonly List<Component>[] members = [[], [], [], []];
    private readonly Queue<Component> unstarted = new();
    private readonly List<Node> doomed = [];
    private List<Component>? deferred;

    /// <summary>Runs building code, and creates its components only once they are all wired.</summary>
    public void Build(Action build)
    {
        if (deferred is not null)
        {
            build();
            return;
        }

        var built = deferred = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the refresh, so that a component added during it is not appended to
            // the list being enumerated.
            deferred = null;
        }

        foreach (var component in built) component.Refresh();
    }

    public bool Defers(Component component)
    {
        deferred?.Add(component);
        return deferred is not null;
    }

    public void Register(Component component)
    {
        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases)) members[(int)phase].Add(component);
    }

    public void StartSoon(Component component) => unstarted.Enqueue(component);

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component)) component.StartIfDue();
    }

    public void Run(Notice phase)
    {
        StartPending();
        var list = members[(int)phase];
        // The count is read afresh because a told component may register others. Removing entries
        // here would shift the rest and skip one.
        for (var i = 0; i < list.Count; i++)
            if (list[i] is { IsRunning: true, Started: true } component) component.Tell(phase);
        StartPending();
    }

    public void DestroyLater(Node node, float delay)
    {
        // Infinity marks a node not yet listed, so it is listed once. At time 10, delays of 5 and
        // then 2 leave 12.
        if (double.IsPositiveInfinity(node.DestroyAt)) doomed.Add(node);
        node.DestroyAt = Math.Min(node.DestroyAt, world.Clock.Now + delay);
    }

    public void DestroyDue()
    {
        for (var i = 0; i < doomed.Count; i++)
            if (StepClock.HasReached(world.Clock.Now, doomed[i].DestroyAt)) doomed[i].DestroyNow();
        if (doomed.RemoveAll(static node => node.IsDestroyed) > 0) ForgetDestroyed();
    }

    public void ForgetDestroyed()
    {
        foreach (var list in members) list.RemoveAll(static component => component.Node.IsDestroyed);
    }

    private static Notice[] OverriddenPhases(Type type) =>
    [
        .. Phases.Where(phase =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ];
}
