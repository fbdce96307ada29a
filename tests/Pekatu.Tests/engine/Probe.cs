/*
 * Records engine callbacks as lines of text, "node what", in a list the test owns, so that the
 * order of events across several nodes can be compared when their probes share that list. Run
 * opens a scene made by a delegate.
 */
namespace Pekatu.Tests.Engine;

/// <summary>Writes down what the engine tells it.</summary>
internal sealed class Probe(List<string> heard) : Component
{
    /// <summary>
    /// Runs on every update and may be left null. Tests use it to move nodes or poll input from
    /// inside the engine's step.
    /// </summary>
    public Action<Probe>? EachStep { get; init; }

    /// <summary>
    /// The scene called "other" is empty unless a builder is given.
    /// </summary>
    public static Player Run(Action build, Action? other = null)
    {
        var game = new Player(new Setup { Scenes = [new("test", build), new("other", other ?? (() => { }))] });
        game.World.Open("test");
        return game;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => EachStep?.Invoke(this);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(Collider other) => Note($"entered by {other.Node.Name}");

    protected override void OnContact(Collider solid) => Note($"touches {solid.Node.Name}");

    protected override void OnPress() => Note("press");

    protected override void OnRelease() => Note("release");

    protected override void OnClick() => Note("click");

    private void Note(string what) => heard.Add($"{Node.Name} {what}");
}
