/*
 * Walks every tour of the given scenes and saves a picture at each state a tour yields. Take
 * spreads the walks over several threads and counts the failures; Walk gives each one its own
 * player and renderer, so a failed tour does not stop the rest.
 */
using System.Collections.Concurrent;
using Pekatu.Desktop;

namespace Pekatu.Workbench;

/// <summary>Takes pictures of scenes in the states that their tours reach, with no display.</summary>
internal sealed record Shots(string Folder, Profile Profile, int Width, int Height)
{
    /// <summary>Whether every tour came to its end. One that fails leaves a picture of where it stood.</summary>
    public bool Take(IEnumerable<string> scenes)
    {
        Directory.CreateDirectory(Folder);
        var walks = scenes.SelectMany(scene => Tour.Of(scene).Select(tour => (Tour: tour, Scene: scene)));
        var failures = 0;
        // Half of a single processor rounds down to 0, which ParallelOptions refuses, hence the
        // floor of 1.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // Without buffering a thread takes one walk at a time, so short walks do not queue behind
        // a long one.
        Parallel.ForEach(Partitioner.Create(walks, EnumerablePartitionerOptions.NoBuffering), options, walk =>
        {
            if (!Walk(walk.Tour, walk.Scene)) Interlocked.Increment(ref failures);
        });
        return failures == 0;
    }

    private bool Walk(Tour tour, string scene)
    {
        using var renderer = new OffscreenRenderer(Width, Height);
        var area = Letterbox.In(Width, Height);
        var game = new Player(new Setup { Screen = ScreenSize.Fitting((int)area.Width, (int)area.Height) });
        try
        {
            Profile.Enter(game.World);
            // A tour runs only as far as its next yield, so the game still stands in the named
            // state while it is drawn. Collecting the names first would picture the end every
            // time.
            foreach (var state in tour.Walk(game, scene)) Save(state);
            game.Dispose();
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{tour.GetType().Name} failed in \"{scene}\": {fault}");
            if (fault is TimeoutException) Save($"failed-{tour.GetType().Name}");
            return false;
        }

        void Save(string state)
        {
            // Tours of one scene share these names, so two equal states would overwrite each
            // other.
            var file = Path.Combine(Folder, state.Length == 0 ? $"{scene}.png" : $"{scene}--{state}.png");
            renderer.Draw(game.Look());
            renderer.SavePng(file);
            Console.WriteLine(file);
        }
    }
}
