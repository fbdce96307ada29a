namespace Pekatu.Game.Stages;

/// <summary>Lays a new pickup where one was taken, when Tod is revived before it: with no acorn, a wall of ice is a dead end.</summary>
public sealed class Restock : Component
{
    private Node? pickup;
    private IaGame stage = null!;
    private IaTod tod = null!;

    public required Func<Node> Stock { get; init; }

    public Node Fill() => pickup = Stock();

    protected override void OnStart() => (stage, tod) = (IaGame.Find(), Scene.Get<IaTod>(TodTrigger.TodName));

    protected override void OnUpdate()
    {
        var isReviving = stage.IsOver && tod.state != IaTod.STATE.MUERTE;
        if (isReviving && pickup is { IsDestroyed: true } && tod.Position.X < Position.X) Scene.Spawn(Fill);
    }
}
