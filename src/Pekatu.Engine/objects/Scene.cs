namespace Pekatu.Engine;

/// <summary>A scene's name and the code that puts its objects in place.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>A scene that waits to replace the current one. Scenes are built from code in a moment, so it is built when let in.</summary>
public sealed class HeldScene(string name)
{
    public void AllowActivation() => Scene.Load(name);
}

/// <summary>The current scene: finding its objects and changing it. Finding sees active objects only.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name after its components are created and before they start.</summary>
    public static event Action<string> Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    public static string Name => Director.Name;

    /// <summary>Its place in the game's list, from 0.</summary>
    public static int Index => Director.Index;

    private static SceneDirector Director => World.Current.Scenes;

    /// <summary>Changes scene at the end of the step. Of several requests in one step the last holds.</summary>
    public static void Load(string name) => Director.Request(name);

    public static void Reload() => Load(Name);

    /// <summary>Loads the scene that follows this one in the game's list.</summary>
    public static void LoadNext() => Load(Director.NextName);

    /// <summary>Names a scene that replaces the current one once its activation is allowed; an unknown name fails here.</summary>
    public static HeldScene LoadInBackground(string name) => new(Director.Definition(name).Name);

    /// <summary>Builds objects in a running scene; their components are created once all of them are wired.</summary>
    public static T Spawn<T>(Func<T> build)
    {
        T built = default!;
        World.Current.Life.Build(() => built = build());
        return built;
    }

    public static Node? Find(string name) => First(World.Current.Roots, name, static (node, name) => node.Name == name);

    /// <summary>The scene's first component of that type.</summary>
    public static T? Find<T>() where T : class =>
        First(World.Current.Roots, 0, static (node, _) => node.TryGet<T>() is not null)?.Get<T>();

    /// <summary>The object of that name; its absence is a fault of the scene.</summary>
    public static Node Get(string name) => Find(name) ?? throw new InvalidOperationException($"Scene \"{Name}\" has no active \"{name}\".");

    public static T Get<T>(string name) where T : class => Get(name).Get<T>();

    public static Node[] Tagged(string tag) => [.. All().Where(node => node.IsLive && node.Tag == tag)];

    /// <summary>Every object, inactive ones included.</summary>
    public static IEnumerable<Node> All() => World.Current.Roots.SelectMany(root => root.Subtree());

    private static Node? First<TKey>(List<Node> nodes, TKey key, Func<Node, TKey, bool> matches)
    {
        foreach (var node in nodes)
        {
            if (!node.IsLive) continue;
            if (matches(node, key)) return node;
            if (First(node.ChildList, key, matches) is { } found) return found;
        }

        return null;
    }
}
