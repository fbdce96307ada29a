namespace Pekatu.Game.Scenes;

/// <summary>The words that an animator's clips are written with. Times are seconds from the start of the clip.</summary>
internal static class Film
{
    public static AnimatorState Shot(this Node node, float seconds) => node.Add(new Animator()).State("shot", seconds);

    /// <summary>Plays a sound at a moment of the clip.</summary>
    public static AnimatorState Cue(this AnimatorState shot, float time, string sound)
    {
        var clip = Sound.Load(sound);
        return shot.At(time, () => Audio.PlayOnce(clip));
    }

    /// <summary>Has an object there between two moments only.</summary>
    public static AnimatorState Show(this AnimatorState shot, Node node, float from, float? until = null)
    {
        node.Active = false;
        shot.At(from, () => node.Active = true);
        return until is { } end ? shot.At(end, () => node.Active = false) : shot;
    }

    /// <summary>Like <see cref="Show"/>, but the object springs up from nothing.</summary>
    public static AnimatorState Pop(this AnimatorState shot, Node node, float from, float? until = null)
    {
        const float PopTime = 0.35f;
        var size = node.LocalScale;
        return shot.Show(node, from, until).Tween(share => node.LocalScale = size * share, Curve.Overshoot, from, from + PopTime);
    }

    /// <summary>Carries an object along a line, in hops of a height if it has one.</summary>
    public static AnimatorState Move(
        this AnimatorState shot, Node node, Vector2 start, Vector2 end, float from, float to, float height = 0, int hops = 1) =>
        shot.Tween(
            share => node.At(new Vector3(Vector2.Lerp(start, end, share) + Vector2.UnitY * height * Hop(share * hops), 0)),
            from: from,
            to: to);

    /// <summary>A track that scales an object evenly from one size to another.</summary>
    public static Action<float> Scaling(this Node node, float from, float to) =>
        share => node.LocalScale = new(Math.Max(0, Maths.LerpUnclamped(from, to, share)));

    private static float Hop(float turns) => Math.Abs(MathF.Sin(turns * MathF.PI));
}
