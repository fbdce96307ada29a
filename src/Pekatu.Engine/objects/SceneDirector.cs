namespace Pekatu.Engine;

/// <summary>Takes one scene down and puts the next one up.</summary>
internal sealed class SceneDirector(World world, IReadOnlyList<SceneDefinition> scenes)
{
    private SceneDefinition? requested;

    public event Action<string>? Loaded;

    public string Name { get; private set; } = "";

    public int Serial { get; private set; }

    public HashSet<Picture> Pictures { get; } = [];

    public int Index => scenes.TakeWhile(scene => scene.Name != Name).Count();

    public string NextName => scenes.SkipWhile(scene => scene.Name != Name).Skip(1).FirstOrDefault(scenes[0]).Name;

    public SceneDefinition Definition(string name) =>
        scenes.FirstOrDefault(scene => scene.Name == name) ?? throw new ContentException($"There is no scene \"{name}\".");

    public void Request(string name) => requested = Definition(name);

    public void ChangeIfRequested()
    {
        if (requested is not { } next) return;
        requested = null;
        foreach (var root in world.Roots.Where(root => !root.Persistent).ToArray()) root.DestroyNow();
        world.Life.ForgetDestroyed();
        world.Gui.Clear();
        Pictures.Clear();
        Name = next.Name;
        Serial++;
        world.Life.Build(next.Build);
        Loaded?.Invoke(Name);

        // The scene may be drawn before its first step, so it starts and strikes its first pose now.
        world.Life.Run(Notice.Animate);
    }
}
