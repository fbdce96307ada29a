using Pekatu.Game.Core;

namespace Pekatu.Game.Stages;

/// <summary>Slows the game and shows a hint when Tod arrives. The object's name chooses the lesson.</summary>
public abstract class LessonTrigger : TodTrigger
{
    public required Node Ayuda1 { get; init; }

    public required Node Ayuda4 { get; init; }

    protected abstract Lesson Choose(string name, int slot);

    protected override void OnTodEnter(Node tod)
    {
        if (DataManager.PlayerSlot is not ((1 or 2) and var slot)) return;
        var lesson = Choose(Node.Name, slot);
        if (lesson.SeenKey is { } key)
        {
            if (Preferences.Has(key)) return;
            Preferences.SetString(key, "iniciado");
        }

        Time.Scale = lesson.TimeScale;
        lesson.Hint.Active = true;
        if (lesson.Seconds is { } seconds) After(seconds, () => End(lesson.Hint));
    }

    private void End(Node hint)
    {
        Time.Scale = 1;
        hint.Active = false;
        Node.Destroy();
    }

    /// <summary>Without seconds it lasts until a closing trigger; with a key it is given once to each profile.</summary>
    protected readonly record struct Lesson(float TimeScale, Node Hint, float? Seconds, string? SeenKey = null);
}

/// <summary>A lesson of the first level.</summary>
public sealed class Script_detector_tutorial : LessonTrigger
{
    protected override Lesson Choose(string name, int slot) => name switch
    {
        "tutotap" => new(0.2f, Ayuda1, 10, $"tutorialtap_{slot}"),
        "tutotap22" => new(0.2f, Ayuda4, 10, slot == 1 ? "tutorialtap_1_2" : "tutorialtap_22"),
        "tutojumptoone" => new(0.05f, Ayuda4, 0.5f, $"tutorialjump_{slot}"),
        "tutojumptwo" => new(0.3f, Ayuda1, 1),
        _ => new(0.4f, Ayuda1, null, $"tutorial1_{slot}"),
    };
}

/// <summary>A lesson of a later level.</summary>
public sealed class Script_detector_tutorial1 : LessonTrigger
{
    protected override Lesson Choose(string name, int slot) => name switch
    {
        "tutotap" => new(0.2f, Ayuda1, 10),
        "tutojumptoone" => new(0.05f, Ayuda4, 0.5f),
        _ => new(0.4f, Ayuda1, null, $"tutorial2_{slot}"),
    };
}
