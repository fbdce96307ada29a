namespace Pekatu.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. The engine calls the <c>On...</c> members that it overrides.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool running;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no updates, but keeps its routines and still gets triggers and presses.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Node is not null) Refresh();
        }
    }

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Vector3 LocalPosition
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    public Vector3 LocalScale
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    internal bool Started { get; private set; }

    internal bool IsRunning => running;

    /// <summary>A routine lives while this still has the value it had when the routine began.</summary>
    internal int RoutineEra { get; private set; }

    internal int CallEra { get; private set; }

    /// <summary>The renderer on the same object.</summary>
    protected Renderer Renderer => Node.Get<Renderer>();

    /// <summary>The pointer went down on this object's collider in this step, whatever stands in front (overlays excepted).</summary>
    protected bool Tapped => Input.PointerDown && Node.Get<Collider>().IsUnder(Input.Pointer);

    public T Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs a timed sequence, at once up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.World.Scheduler.Start(new Routine(this, steps, isCall: false));

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(WaitThen(seconds, action));

    public void StopRoutines() => RoutineEra++;

    /// <summary>A delayed call: unlike <see cref="After"/>, it is also made while the object is inactive.</summary>
    public void CallLater(float seconds, Action action) =>
        Node.World.Scheduler.Start(new Routine(this, WaitThen(seconds, action), isCall: true));

    public void CancelCalls() => CallEra++;

    internal void Attach(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"{GetType().Name} is already on \"{Node}\".");
        Node = node;
        Refresh();
    }

    internal Component CloneDetached()
    {
        var clone = (Component)MemberwiseClone();
        clone.Node = null!;
        clone.created = clone.running = clone.Started = false;
        clone.OnCloned();
        return clone;
    }

    /// <summary>Tells the component whatever has changed in its life since it was last told.</summary>
    internal void Refresh()
    {
        var life = Node.World.Life;
        if (life.Defers(this)) return;
        if (!created && Node.IsLive)
        {
            created = true;
            life.Register(this);
            Tell(Notice.Create);
        }

        if (running == (created && enabled && Node.IsLive)) return;
        running = !running;
        if (running && !Started) life.StartSoon(this);
        Tell(running ? Notice.Enable : Notice.Disable);
    }

    internal void StartIfDue()
    {
        if (Started || !running) return;
        Started = true;
        Tell(Notice.Start);
    }

    internal void End()
    {
        CancelCalls();
        if (created) Tell(Notice.Destroy);
    }

    internal void Tell(Notice notice, Collider? other = null)
    {
        var world = Node.World;
        var caller = world.Caller;
        world.Caller = this;
        try
        {
            switch (notice)
            {
                case Notice.Create: OnCreate(); break;
                case Notice.Enable: OnEnable(); break;
                case Notice.Start: OnStart(); break;
                case Notice.Update: OnUpdate(); break;
                case Notice.Animate: OnAnimate(); break;
                case Notice.AfterUpdate: OnAfterUpdate(); break;
                case Notice.Gui: OnGui(); break;
                case Notice.Disable: OnDisable(); break;
                case Notice.Destroy: OnDestroy(); break;
                case Notice.TriggerEnter: OnTriggerEnter(other!); break;
                case Notice.TriggerStay: OnTriggerStay(other!); break;
                case Notice.Contact: OnContact(other!); break;
                case Notice.Press: OnPress(); break;
                case Notice.DragStart: OnDragStart(); break;
                case Notice.Drag: OnDrag(); break;
                case Notice.Release: OnRelease(); break;
                case Notice.Click: OnClick(); break;
            }
        }
        catch (Exception fault) when (world.Survives(fault))
        {
        }
        finally
        {
            world.Caller = caller;
        }
    }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, after all of the scene's components were created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every step, after updates, routines and animators.</summary>
    protected virtual void OnAfterUpdate() { }

    /// <summary>Every step: the place to call <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>This object's collider and another, one of them a trigger, have come to overlap.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every step of running time in which they overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>This object's character controller ran into a solid.</summary>
    protected virtual void OnContact(Collider solid) { }

    /// <summary>The pointer went down and this object's collider is the nearest under it.</summary>
    protected virtual void OnPress() { }

    /// <summary>That press has travelled far enough to be a drag.</summary>
    protected virtual void OnDragStart() { }

    /// <summary>Every further step while that press is held.</summary>
    protected virtual void OnDrag() { }

    /// <summary>That press ended, wherever the pointer is.</summary>
    protected virtual void OnRelease() { }

    /// <summary>That press ended over the same collider.</summary>
    protected virtual void OnClick() { }

    private protected virtual void OnAnimate() { }

    /// <summary>Lets a fresh copy drop what it must not share with its source.</summary>
    private protected virtual void OnCloned() { }

    private static IEnumerator<Wait> WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
