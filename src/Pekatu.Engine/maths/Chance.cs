namespace Pekatu.Engine;

/// <summary>The run's seeded source of chance.</summary>
public static class Chance
{
    /// <summary>A uniform real number between two ends, given in either order.</summary>
    public static float Range(float from, float to) => (float)(from + (to - from) * World.Current.Random.NextDouble());

    /// <summary>A uniform integer from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : World.Current.Random.Next(min, limit);
}
