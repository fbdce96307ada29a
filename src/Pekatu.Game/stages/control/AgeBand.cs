namespace Pekatu.Game.Stages;

/// <summary>One of the three difficulties of the action levels: its letter, and the tag of the objects that only it has.</summary>
public sealed record AgeBand(string Letter, string Tag)
{
    /// <summary>From this age on no band is picked out: the letter is the youngest's and nothing is hidden.</summary>
    public const int NoBandAge = 150;

    public static AgeBand Youngest { get; } = new("F", "basico");

    public static AgeBand Middle { get; } = new("M", "intermedio");

    public static AgeBand Oldest { get; } = new("D", "dificil");

    public static IReadOnlyList<AgeBand> All { get; } = [Youngest, Middle, Oldest];

    public static AgeBand Of(int age) => age switch { <= 6 or >= NoBandAge => Youngest, <= 8 => Middle, _ => Oldest };

    /// <summary>Deactivates the objects of the scene that are tagged for another band.</summary>
    public void HideOtherBands()
    {
        foreach (var node in All.Where(other => other != this).SelectMany(other => Scene.Tagged(other.Tag))) node.Active = false;
    }
}
