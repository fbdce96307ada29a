namespace Pekatu.Game.Stages;

/// <summary>One particle object serves every burst of its kind, and is moved to where it is wanted.</summary>
internal static class Bursts
{
    public static void PlayAt(this ParticleEmitter particles, Vector3 position)
    {
        particles.Position = position;
        particles.Play();
    }

    /// <summary>Plays a copy of a template, which clears itself away.</summary>
    public static void PlayCopyAt(this ParticleEmitter template, Vector3 position)
    {
        const float LongestBurst = 3;
        var copy = template.Node.Copy(position);
        copy.Get<ParticleEmitter>().Play();
        copy.Destroy(LongestBurst);
    }
}
