using System.Globalization;

namespace Pekatu.Engine;

/// <summary>One run of the game: its objects, time, input and chance. A host feeds it input, steps it and draws it.</summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 60;

    [ThreadStatic]
    private static World? current;

    private readonly ScenePainter painter = new();

    public World(Platform platform, IReadOnlyList<SceneDefinition> scenes, int seed)
    {
        Platform = platform;
        Random = new Random(seed);
        Life = new Lifecycle(this);
        Scenes = new SceneDirector(this, scenes);
        Enter();
    }

    /// <summary>The run that the static classes (<see cref="Time"/>, <see cref="Scene"/>, ...) speak of on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }

    /// <summary>Where the host reports pointers, keys and typed text.</summary>
    public InputQueue Events { get; } = new();

    public ScreenSize ScreenSize { get; set; } = ScreenSize.Reference;

    public string SceneName => Scenes.Name;

    /// <summary>Counts scene changes, reloads included.</summary>
    public int SceneSerial => Scenes.Serial;

    /// <summary>Every picture the current scene asked for while it was built, shown yet or not: what a host should prepare.</summary>
    public IReadOnlyCollection<Picture> ScenePictures => Scenes.Pictures;

    public long Steps => Clock.Steps;

    internal static World? CurrentOrNone => current;

    internal Random Random { get; }

    internal StepClock Clock { get; } = new();

    internal Lifecycle Life { get; }

    internal SceneDirector Scenes { get; }

    internal Scheduler Scheduler { get; } = new();

    internal InputState Input { get; } = new();

    internal PressRouter Presses { get; } = new();

    internal CollisionSpace Collisions { get; } = new();

    internal GuiPass Gui { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<Overlay> Overlays { get; } = [];

    internal List<Node> Roots { get; } = [];

    internal List<object?> Locals { get; } = [];

    /// <summary>The component whose code is running.</summary>
    internal Component? Caller { get; set; }

    /// <summary>Makes this the run that the static classes speak of on the calling thread.</summary>
    public void Enter()
    {
        if (current == this) return;
        current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Replaces the scene now, between two steps. Game code uses <see cref="Scene.Load"/>.</summary>
    public void Open(string scene)
    {
        Enter();
        Scenes.Request(scene);
        Scenes.ChangeIfRequested();
    }

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step()
    {
        Enter();
        Clock.Advance();
        Life.StartPending();
        Input.Advance(Events, Overlays);
        Presses.Route(this);
        Collisions.Step(this);
        Life.Run(Notice.Update);
        Scheduler.Resume(this);
        Life.Run(Notice.Animate);
        Life.Run(Notice.AfterUpdate);
        Gui.Begin(Input);
        Life.Run(Notice.Gui);
        Life.DestroyDue();
        Scenes.ChangeIfRequested();
    }

    /// <summary>Fills the list with what is on screen, back to front.</summary>
    public void Draw(DrawList list)
    {
        Enter();
        painter.Paint(this, list);
    }

    /// <summary>Ends the run: every component is told, and sounds and requests stop.</summary>
    public void Dispose()
    {
        Enter();
        foreach (var root in Roots.ToArray()) root.DestroyNow();
        Scheduler.Resume(this);
    }

    /// <summary>An exception filter: a player's game logs a component's fault and goes on, a test's lets it through.</summary>
    internal bool Survives(Exception fault)
    {
        if (!Platform.SurvivesFaults) return false;
        Platform.Log.Write(LogLevel.Error, fault.ToString());
        return true;
    }
}
