using Pekatu.Game.Core;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Services;

/// <summary>The parental gate: three digits written as words must be pressed in order, which takes someone who can read.</summary>
public sealed class ParentalControlManager : Component
{
    public const int CodeLength = 3;

    private const float PulseShare = 0.1f;
    private const float PulseSpeed = 3;

    private static readonly string[] numberNames = ["cero", "uno", "dos", "tres", "cuatro", "cinco", "seis", "siete", "ocho", "nueve"];
    private static readonly RunLocal<ParentalControlManager?> Live = new();
    private static readonly RunLocal<bool> Shown = new();

    private readonly int[] correctAnswers = new int[CodeLength];
    private int currentIndex;
    private float initialTextSize;
    private Action? onControlCancelled;

    /// <summary>What the gate is asked for.</summary>
    public enum ParentalControlObjective
    {
        REVIEW,
        MOREGAMES,
        UPDATE,
        LOGIN,

        /// <summary>The store pages of the sister games.</summary>
        PLOXA,
        WENDRIK,
        SORVEL,
    }

    public static ParentalControlManager? Instance => Live.Value;

    public static bool Visible => Shown.Value;

    /// <summary>The title.</summary>
    public required Label dynamicText { get; init; }

    /// <summary>The three digit words, each with its <see cref="Localizator"/>.</summary>
    public required Label[] textToPress { get; init; }

    /// <summary>Active from the start of "FadeIn" to the end of "FadeOut".</summary>
    public required Node parentalControlCanvas { get; init; }

    public required Animator m_animator { get; init; }

    public static string GetStringFromObjective(ParentalControlObjective objective)
    {
        var title = objective switch
        {
            ParentalControlObjective.REVIEW => "Para valorar la app",
            ParentalControlObjective.MOREGAMES => "Para ver más juegos de Orvanta",
            ParentalControlObjective.UPDATE => "ACTUALIZAR",
            ParentalControlObjective.LOGIN => "Vincular usuario",
            ParentalControlObjective.PLOXA => "Para ver Ploxa en la tienda",
            ParentalControlObjective.WENDRIK => "Para ver Wendrik en la tienda",
            ParentalControlObjective.SORVEL => "Para ver Sorvel en la tienda",
            _ => null,
        };
        if (title is not null) return LocalizationManager.Localize(title, "");
        Log.Error($"ParentalControl: No hay texto para este objetivo de control parental {objective}");
        return "";
    }

    /// <summary>Shows the gate with a new code. If it is open already, the earlier actions are forgotten.</summary>
    public void ActivateParentalControl(ParentalControlObjective controlObjective, Action? OnControlPassed, Action? OnControlCancelled)
    {
        StopRoutines();
        Shown.Value = true;
        onControlCancelled = OnControlCancelled;
        parentalControlCanvas.Active = true;
        m_animator.Play("FadeIn");
        dynamicText.Text = GetStringFromObjective(controlObjective);
        dynamicText.Font = GameManager.Instance?.ObtenerFuente();
        for (var i = 0; i < CodeLength; i++)
        {
            correctAnswers[i] = Chance.Range(1, numberNames.Length);
            textToPress[i].Get<Localizator>().Localizar(numberNames[correctAnswers[i]]);
        }

        currentIndex = 0;
        StartRoutine(WaitForCode(OnControlPassed));
    }

    /// <summary>
    /// Opens a link that leads out of the game once a grown-up has passed the gate, and then runs
    /// <paramref name="opened"/>. A gate backed out of opens nothing and changes nothing.
    /// </summary>
    public static void OpenLink(ParentalControlObjective objective, string? address, Action? opened = null)
    {
        if (Instance is not { } gate)
        {
            Log.Error($"ParentalControl: No gate to ask, so not opened: {address}");
            return;
        }

        gate.ActivateParentalControl(objective, () =>
        {
            Device.OpenLink(address);
            opened?.Invoke();
        }, OnControlCancelled: null);
    }

    public void PressedNumber(int number)
    {
        if (currentIndex >= CodeLength || number < 0) return;
        currentIndex = number == correctAnswers[currentIndex] ? currentIndex + 1 : 0;
    }

    public void B_BackButton()
    {
        if (!Visible) return;
        StopRoutines();
        CloseAfter(onControlCancelled);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Live.Value = this;
        Node.KeepAcrossScenes();
        initialTextSize = textToPress[0].Size;
    }

    private IEnumerator<Wait> WaitForCode(Action? passed)
    {
        for (MarkWords(); currentIndex < CodeLength; MarkWords()) yield return Wait.NextStep;
        CloseAfter(passed);
    }

    private void MarkWords()
    {
        var pulsing = MathF.Floor(initialTextSize * (1 + PulseShare * MathF.Sin(PulseSpeed * Time.Real)));
        for (var i = 0; i < CodeLength; i++)
        {
            textToPress[i].Size = i == currentIndex ? pulsing : initialTextSize;
            textToPress[i].Color = i == currentIndex ? Palette.Coral : i < currentIndex ? Palette.Mint : Color.White;
        }
    }

    private void CloseAfter(Action? action)
    {
        action?.Invoke();
        m_animator.Play("FadeOut");
        Shown.Value = false;
    }
}
