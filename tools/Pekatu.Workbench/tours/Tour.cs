namespace Pekatu.Workbench;

/// <summary>
/// A walk through the states of some scenes, for their pictures. Every subclass in the workbench is found by itself.
/// A scene may have several tours; one without any is pictured once, after its curtain has opened.
/// </summary>
public abstract class Tour
{
    public abstract IEnumerable<string> Scenes { get; }

    public static IEnumerable<Tour> All =>
        typeof(Tour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!);

    public static IEnumerable<Tour> Of(string scene) => All.Where(tour => tour.Scenes.Contains(scene)).DefaultIfEmpty(new Glance());

    /// <summary>
    /// Gets a run that has a profile and a language but no scene yet, prepares it, opens the scene and plays. It yields
    /// a state's name whenever a picture is due; "" is the scene's main picture.
    /// </summary>
    public abstract IEnumerable<string> Walk(Player game, string scene);
}
