using Pekatu.Game.Presentation;

namespace Pekatu.Game.Exercises;

/// <summary>The shooting range: shuffles its five creatures and raises them for one throw.</summary>
public sealed class anima_multi : Component
{
    /// <summary>Where the grumpy creature comes up, counted from 1, while the child is being shown what to do.</summary>
    public const int LessonPlace = 4;
    public const float LoweredHeight = -3;

    private const float RiseDelay = 1;
    private const float LessonDelay = 1.4f;
    private const float LessonTime = 2;

    /// <summary>The creatures, each at its own place; the last is the grumpy one.</summary>
    public required IReadOnlyList<Anime_salir> ones { get; init; }

    public required Node iagame { get; init; }

    public required Disparo_bomba disparo_bomba { get; init; }

    public required Node dedo { get; init; }

    private Vector3[] pos_one = [];

    public void Sorteo()
    {
        for (var i = 0; i < ones.Count; i++)
        {
            ones[i].Desaparecer();
            ones[i].Position = pos_one[i];
        }

        var numeroone = ThrowLesson.IsDue ? LessonPlace : Dice.Pick(1, ones.Count);
        (ones[^1].Position, ones[numeroone - 1].Position) = (pos_one[numeroone - 1], pos_one[^1]);
        if (ThrowLesson.IsDue) StartRoutine(Teach());
        After(RiseDelay, Rise);
    }

    public void AlAguaTotal() => Position = Position with { Y = LoweredHeight };

    protected override void OnStart() => pos_one = [.. ones.Select(one => one.Position)];

    private void Rise()
    {
        iagame.Get<ExerciseGui>().ToVacio();
        disparo_bomba.permiso_disparar = true;
        foreach (var one in ones) one.AparecerOne();
    }

    private IEnumerator<Wait> Teach()
    {
        yield return Wait.Seconds(LessonDelay);
        ThrowLesson.Show(dedo);
        yield return Wait.Seconds(LessonTime);
        ThrowLesson.Hide(dedo);
    }
}
