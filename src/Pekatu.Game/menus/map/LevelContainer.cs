using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Menus;

/// <summary>A level's stop on the map: it shows its pencils, clears its fog once it can be played, and opens on a tap.</summary>
public sealed class LevelContainer : GameButton
{
    private const float FogTime = 2;
    private const float LoadDelay = 1.4f;

    private bool niveldesbloqueado;
    private PressStart press;

    public required LevelSO level { get; init; }

    /// <summary>Has the states "Idle" (locked), "Disipar" (the fog clears) and "NoNiebla" (open).</summary>
    public required Animator levelContainerAnimator { get; init; }

    /// <summary>The group of pencils; its animator has the state "LapicesConseguidos".</summary>
    public required Node Lapices { get; init; }

    public required Renderer[] Pencils { get; init; }

    /// <summary>Takes the trigger "Nivelbloqueado" and the boolean "Oculta".</summary>
    public required Animator _animMensaje { get; init; }

    /// <summary>The name plate of an action level.</summary>
    public required Node arcadename { get; init; }

    /// <summary>The name plate of an exercise.</summary>
    public required Node OperationMarker { get; init; }

    public required Renderer IconMates { get; init; }

    /// <summary>Shown beside the next level to play.</summary>
    public required Node Guide { get; init; }

    /// <summary>The map can be dragged by its stops too.</summary>
    public required swipeLevels Strip { get; init; }

    public float MaxTime { get; init; } = 1.35f;

    public float MaxDistance { get; init; } = 30;

    public DataManager.OperationType operationForCurrentLevel => level.Operation;

    private bool IsTap => Input.PointerLifted && press.Seconds < MaxTime && Vector2.Distance(press.Place, Input.Pointer) < MaxDistance;

    private bool WasJustPlayed => GameManager.CurrentLevel is { } played && (played.Stage, played.Level) == (level.Stage, level.Level);

    /// <summary>Makes a level the one being played, and returns its scene.</summary>
    public static string Choose(LevelSO level)
    {
        GameManager.CurrentLevel = level;
        GameManager.Stage7Active = level.Stage == Levels.Episode;
        if (!GameManager.Stage7Active) DataManager.SetCurrentStage(level.Stage);
        if (level.Arcade) return SceneNames.OfActionLevel(level);

        GameManager.AddWithNumbers = level.Operation == DataManager.OperationType.AddNumbers;
        return SceneNames.OfExercise(level.Operation);
    }

    protected override void OnEnable()
    {
        var lapicesConseguidos = DataManager.GetStars(level.Stage, level.Level);
        if (lapicesConseguidos <= Pencils.Length)
            for (var i = 0; i < lapicesConseguidos; i++) Pencils[i].Enabled = true;

        if (!DataManager.GetLevelCanBeUnlocked(level.Stage, level.Level)) ShowLocked();
        else if (DataManager.GetLevelUnlocked(level.Stage, level.Level)) ShowOpen();
        else ClearFog();

        if (level.Arcade) return;
        arcadename.Active = false;
        OperationMarker.Active = true;
        IconMates.Picture = Picture.Load(Operations.Icon(operationForCurrentLevel));
    }

    protected override void OnStart()
    {
        if (!DataManager.CheckShouldBeat(level.Stage, level.Level)) return;
        Node.InChildren<palpito>(includeInactive: true).First().Enabled = true;
        Guide.Active = true;
    }

    protected override void OnPress()
    {
        press = PressStart.Now(Input.Pointer);
        Strip.Grab();
    }

    protected override void OnRelease()
    {
        Strip.LetGo();
        if (!IsTap) return;

        Click.Play();
        if (niveldesbloqueado)
        {
            Swell();
            LoadBehindCurtain(Choose(level), LoadDelay);
        }
        else
        {
            _animMensaje.SetBool("Oculta", true);
            _animMensaje.SetTrigger("Nivelbloqueado");
        }
    }

    private void ShowLocked()
    {
        niveldesbloqueado = false;
        levelContainerAnimator.Play("Idle");
    }

    private void ShowOpen()
    {
        niveldesbloqueado = Lapices.Active = true;
        levelContainerAnimator.Play("NoNiebla");
        if (WasJustPlayed) Lapices.Get<Animator>().Play("LapicesConseguidos");
    }

    private void ClearFog()
    {
        levelContainerAnimator.Play("Disipar");
        DataManager.SetLevelUnlocked(level.Stage, level.Level, true);
        Lapices.Active = true;
        After(FogTime, () => niveldesbloqueado = true);
    }
}
