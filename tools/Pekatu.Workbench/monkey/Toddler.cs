namespace Pekatu.Workbench;

/// <summary>Does at random what small hands do, and most often presses what looks as if it could be pressed.</summary>
public sealed class Toddler(Random chance)
{
    private const long SecondFinger = 2;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Typing =
        ["7", "a", "\b", "\b\b\b", "123456", "mum@example.com", " ", "<b>", "ñ😀\n", new('9', 300)];

    private readonly Dictionary<(string Scene, string Name), int> presses = [];

    /// <summary>Does one thing, and says what.</summary>
    public string Act(Player game) => chance.Next(100) switch
    {
        < 36 => Tap(game, Target(game)),
        < 42 => Tap(game, Anywhere()),
        < 48 => Hammer(game),
        < 58 => Drag(game),
        < 63 => UseTwoFingers(game),
        < 66 => LoseFocus(game),
        < 78 => PressKey(game),
        < 81 => PressWithKey(game),
        < 84 => Type(game),
        < 86 => Resize(game),
        < 97 => Stare(game, seconds: 1.5f),
        _ => Stare(game, seconds: 8),
    };

    /// <summary>
    /// Presses whatever it has pressed least in this scene, with the pointer alone as on a tablet, until another scene opens
    /// or the game ends: false if that takes more than <paramref name="seconds"/>. The same scene loaded again does not count.
    /// </summary>
    /// <param name="make">Is given each press, makes it and may note what it says.</param>
    public bool FindWayOut(Player game, int seconds, Action<Func<string>> make)
    {
        var (scene, limit) = (game.SceneName, game.World.Steps + seconds * World.StepsPerSecond);
        while (game.SceneName == scene && !game.Machine.HasQuit)
        {
            if (game.World.Steps > limit) return false;
            make(() => Tap(game, Target(game, leastPressed: true)) + ", " + Stare(game, seconds: 1));
        }

        return true;
    }

    /// <summary>
    /// The drawn things that a press in the middle of their picture would reach, as the engine picks it, and the
    /// immediate-mode panels, which have no renderer, while no overlay keeps the pointer from them. What lies under a gate
    /// is left out until the gate goes, so that no press on the gate counts as one on what lies beneath.
    /// </summary>
    private static IEnumerable<Spot> Pressables(Player game)
    {
        var reached = new HashSet<Node>();
        foreach (var item in game.Seen())
        {
            if (item.Source is not { } node) continue;
            var point = Visible(item.Corners.Bounds).Centre;
            if (node.TryGet<Renderer>() is null)
            {
                if (Gui.FeelsPointer) yield return new($"{node.Name} {item.Text ?? item.Picture?.Name}", point);
            }
            else if (node.InParents<Collider>()?.Node is { } owner && Physics.Pick(game.ToScreen(point))?.Collider.Node == owner && reached.Add(owner))
            {
                yield return new(owner.Name, point);
            }
        }
    }

    private static Rect Visible(Rect area) =>
        Rect.Between(Vector2.Max(new(area.X, area.Y), default), Vector2.Min(new(area.Right, area.Bottom), DrawList.Frame.Size));

    private static string Tap(Player game, Spot spot)
    {
        game.Tap(spot.Point);
        return $"tap {spot}";
    }

    private Spot Anywhere() => new("the screen", new Vector2(chance.NextSingle(), chance.NextSingle()) * DrawList.Frame.Size);

    private Spot Target(Player game, bool leastPressed = false)
    {
        Spot[] spots = [.. Pressables(game).GroupBy(spot => spot.Name, (_, alike) => chance.GetItems([.. alike], 1)[0]), Anywhere()];
        chance.Shuffle(spots);
        var spot = leastPressed || chance.Next(2) == 0 ? spots.MinBy(each => presses.GetValueOrDefault(KeyOf(each))) : spots[0];
        presses[KeyOf(spot)] = presses.GetValueOrDefault(KeyOf(spot)) + 1;
        return spot;

        (string, string) KeyOf(Spot each) => (game.SceneName, each.Name);
    }

    /// <summary>Presses that come faster than anything can answer, on one thing or two.</summary>
    private string Hammer(Player game)
    {
        Spot[] spots = [Target(game), Target(game)];
        foreach (var spot in chance.GetItems(spots, chance.Next(2, 7))) game.Tap(spot.Point).Step(chance.Next(3));
        return $"hammer {spots[0]} and {spots[1]}";
    }

    private string Drag(Player game)
    {
        // It may well end outside the window.
        var (from, to) = (Target(game), chance.Next(2) == 0 ? Target(game).Point : Anywhere().Point * 1.4f - DrawList.Frame.Size * 0.2f);
        game.Drag(from.Point, to, steps: chance.Next(1, 30));
        return $"drag {from} to {to:0}";
    }

    private string UseTwoFingers(Player game)
    {
        var (first, second) = (Target(game), Target(game));
        game.Press(first.Point).Press(second.Point, SecondFinger).Step(chance.Next(20)).MoveTo(Anywhere().Point, SecondFinger);
        if (chance.Next(2) == 0) game.Release(first.Point).Step(chance.Next(20)).Release(second.Point, SecondFinger);
        else game.Release(second.Point, SecondFinger).Step(chance.Next(20)).Release(first.Point);
        return $"hold {first} and {second}";
    }

    private string LoseFocus(Player game)
    {
        var spot = Target(game);
        game.Press(spot.Point).Step(chance.Next(60));
        if (chance.Next(2) == 0) game.MoveTo(Anywhere().Point);
        game.World.Events.CancelPointers();
        game.Step();
        return $"lose the focus while holding {spot}";
    }

    private string PressKey(Player game)
    {
        var key = Keys[chance.Next(Keys.Length)];
        game.Press(key);
        return $"key {key}";
    }

    /// <summary>A key in the very step of a press or of its release.</summary>
    private string PressWithKey(Player game)
    {
        var (spot, key) = (Target(game), chance.Next(2) == 0 ? Key.Escape : Keys[chance.Next(Keys.Length)]);
        var withPress = chance.Next(2) == 0;
        if (withPress) game.World.Events.KeyDown(key);
        game.Press(spot.Point);
        if (!withPress) game.World.Events.KeyDown(key);
        game.Release(spot.Point);
        return $"tap {spot} with key {key}";
    }

    private string Type(Player game)
    {
        var index = chance.Next(Typing.Length);
        game.Paste(Typing[index]);
        return $"type text {index}";
    }

    private string Resize(Player game) => $"resize to {game.World.ScreenSize = ScreenSize.All[chance.Next(ScreenSize.All.Count)]}";

    private string Stare(Player game, float seconds)
    {
        game.Wait(seconds *= chance.NextSingle());
        return $"wait {seconds:0.0} s";
    }

    private readonly record struct Spot(string Name, Vector2 Point)
    {
        public override string ToString() => $"{Name} {Point:0}";
    }
}
