using System.Runtime.CompilerServices;
using Microsoft.Extensions.Configuration;
using Pekatu.Desktop;
using Pekatu.Game.Core;

namespace Pekatu.Workbench;

/// <summary>
/// Plays the real game without a window: it steps, looks and presses. Points are pixels of the reference screen with
/// y downwards, as in a draw list. The game's static classes speak of the player that was made or used last on the thread.
/// </summary>
public sealed class Player : IDisposable
{
    private readonly DrawList frame = new();

    /// <summary>A run with no scene yet, so that its save can be prepared.</summary>
    public Player(Setup? setup = null)
    {
        Setup = setup ??= new();
        Machine = new HeadlessMachine(setup, () => World!.Steps);
        var platform = new Platform
        {
            Preferences = setup.Store,
            Credentials = setup.Credentials,
            Settings = new Settings(overrides => overrides.AddInMemoryCollection(setup.Settings)),
            Web = setup.Web,
            Clock = Machine,
            Device = Machine,
            Mixer = Machine,
            Analytics = Machine,
            Log = Machine,
        };
        World = new World(platform, setup.Scenes, setup.Seed) { ScreenSize = setup.Screen };
    }

    public Setup Setup { get; }

    public World World { get; }

    public HeadlessMachine Machine { get; }

    public string SceneName => World.SceneName;

    /// <summary>The texts on screen, back to front.</summary>
    public IEnumerable<string> Texts => Seen().Select(item => item.Text).OfType<string>();

    /// <summary>Starts the game as the program does.</summary>
    public Player Launch()
    {
        World.Open(SceneNames.Loader);
        return this;
    }

    /// <summary>Goes straight to a scene, after bringing up the objects that live for the whole run.</summary>
    public Player Open(string scene)
    {
        if (SceneName.Length == 0 && scene is not (SceneNames.Loader or SceneNames.StartUp)) Open(SceneNames.StartUp);
        World.Open(scene);
        return Step();
    }

    /// <summary>Closes the game and launches it again on the same save.</summary>
    public Player Restart()
    {
        Dispose();
        return new Player(Setup with { Date = Machine.UtcNow, Seed = Setup.Seed + 1 }).Launch();
    }

    public Player Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Setup.Stepper(World);
        return this;
    }

    /// <summary>Lets seconds of the player's time pass, whatever the time scale.</summary>
    public Player Wait(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    public Player WaitUntil(Func<bool> condition, float atMostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.Enter();
        for (var left = atMostSeconds * World.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0) throw new TimeoutException($"In \"{SceneName}\", {atMostSeconds} s passed without {what}");
            Step();
        }

        return this;
    }

    public Player WaitForScene(string scene, float atMostSeconds = 30) =>
        WaitUntil(() => SceneName == scene, atMostSeconds, $"\"{scene}\"");

    /// <summary>The frame as it is now; the list is filled anew at the next look.</summary>
    public DrawList Look()
    {
        World.Draw(frame);
        return frame;
    }

    public DrawItem[] Seen() => Look().Items.ToArray();

    /// <summary>Whether anything of the object of that name, or under it, is drawn.</summary>
    public bool Sees(string name) => SeenOf(name).Any();

    /// <summary>What is drawn of the objects of that name and of all under them, back to front.</summary>
    public IEnumerable<DrawItem> SeenOf(string name) => Seen().Where(item => Ancestor(item.Source, name) is not null);

    public bool SeesPicture(string picture) => Seen().Any(item => item.Picture?.Name == picture);

    /// <summary>Where the object of that name is drawn; of several, the foremost.</summary>
    public Vector2 Locate(string name)
    {
        var seen = Seen();
        var node = seen.Select(item => Ancestor(item.Source, name)).LastOrDefault(found => found is not null)
            ?? throw new InvalidOperationException($"\"{name}\" is not on screen in \"{SceneName}\".");
        var own = Array.FindAll(seen, item => item.Source == node);
        var shown = own.Length > 0 ? own : Array.FindAll(seen, item => Ancestor(item.Source, name) == node);
        var (least, most) = Corners(shown);
        return (least + most) / 2;
    }

    /// <summary>The smallest box that holds all of the items.</summary>
    public static Rect Around(IEnumerable<DrawItem> items)
    {
        var (least, most) = Corners(items);
        return Rect.Between(least, most);
    }

    /// <summary>Clicks where an object is drawn. Whatever lies over it gets the press, as it would a child's.</summary>
    public Player Tap(string name) => Tap(Locate(name));

    public Player Tap(Vector2 point) => Press(point).Release(point);

    public Player Press(Vector2 point, long pointer = InputQueue.Mouse)
    {
        World.Events.PointerDown(ToScreen(point), pointer);
        return Step();
    }

    public Player MoveTo(Vector2 point, long pointer = InputQueue.Mouse)
    {
        World.Events.PointerMove(ToScreen(point), pointer);
        return Step();
    }

    public Player Release(Vector2 point, long pointer = InputQueue.Mouse)
    {
        World.Events.PointerUp(ToScreen(point), pointer);
        return Step();
    }

    public Player Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Press(from);
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        return Release(to);
    }

    public Player Press(Key key)
    {
        World.Events.KeyDown(key);
        return Step();
    }

    /// <summary>Types one character a step.</summary>
    public Player Type(string text)
    {
        foreach (var character in text) Paste(character.ToString());
        return this;
    }

    public Player Paste(string text)
    {
        World.Events.Type(text);
        return Step();
    }

    /// <summary>A point as game code reads it.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var share = point / ScreenSize.Reference.Vector;
        return new Vector2(share.X, 1 - share.Y) * World.ScreenSize.Vector;
    }

    public void Dispose() => World.Dispose();

    private static (Vector2 Least, Vector2 Most) Corners(IEnumerable<DrawItem> items)
    {
        var parts = items.Select(item => item.Corners.Bounds).ToArray();
        return (new(parts.Min(part => part.X), parts.Min(part => part.Y)), new(parts.Max(part => part.Right), parts.Max(part => part.Bottom)));
    }

    private static Node? Ancestor(Node? node, string name) => node is null || node.Name == name ? node : Ancestor(node.Parent, name);
}
