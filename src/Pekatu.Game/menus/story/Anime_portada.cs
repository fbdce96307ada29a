using Pekatu.Game.Stages;

namespace Pekatu.Game.Menus;

/// <summary>The title sequence: it brings on the story's pieces at their times, and then the title and its buttons.</summary>
public sealed class Anime_portada : Component
{
    public const float ShipTime = 2;
    public const float RunTime = 6;
    public const float CloudTime = 15;
    public const float TitleTime = 40;

    private const float DriftTime = 6.5f;
    private const float MonstersTime = 16;
    private const float MenuTime = 42;
    private const float TitleAfterSkip = 0.5f;
    private const float MenuAfterSkip = 1.8f;

    public required Node elementonave { get; init; }

    /// <summary>Tod running.</summary>
    public required Node elemento5 { get; init; }

    /// <summary>The cloud of Tod's thoughts, with the ship in it.</summary>
    public required Node navenube { get; init; }

    public required Node malos { get; init; }

    /// <summary>Whatever else belongs to the story alone, and goes when the cloud does.</summary>
    public required IReadOnlyList<Node> Extras { get; init; }

    /// <summary>What the story leaves behind, however early it ends.</summary>
    public required Node Wreck { get; init; }

    /// <summary>The logo and its cast.</summary>
    public required Node elemento4 { get; init; }

    /// <summary>What comes on with the play button.</summary>
    public required IReadOnlyList<Node> MenuElements { get; init; }

    public required Node btn_play { get; init; }

    public required camera_mov Camera_mov { get; init; }

    /// <summary>The story was skipped.</summary>
    private bool arranquePartida;

    /// <summary>Skips to the end. The ship is still set off, but among the extras it is neither seen nor heard.</summary>
    public void ArrancarpartidaYa()
    {
        After(TitleAfterSkip, ShowTitle);
        After(MenuAfterSkip, ShowMenu);
        EndStory();
        arranquePartida = true;
    }

    protected override void OnStart()
    {
        After(ShipTime, () => elementonave.Active = true);
        UnlessSkipped(RunTime, () => elemento5.Active = true);
        UnlessSkipped(DriftTime, () => Camera_mov.moverdespacio = true);
        UnlessSkipped(CloudTime, () => navenube.Active = true);
        UnlessSkipped(MonstersTime, () => malos.Active = true);
        After(TitleTime, ShowTitle);
        After(MenuTime, ShowMenu);
    }

    private void UnlessSkipped(float time, Action step) => After(time, () =>
    {
        if (!arranquePartida) step();
    });

    private void EndStory()
    {
        malos.Active = navenube.Active = false;
        Wreck.Active = true;
        foreach (var extra in Extras) extra.Active = false;
    }

    private void ShowTitle()
    {
        elemento4.Active = true;
        EndStory();
        Enabled = false;
    }

    private void ShowMenu()
    {
        foreach (var element in MenuElements) element.Active = true;
        btn_play.Active = true;
    }
}
