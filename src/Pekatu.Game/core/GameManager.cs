namespace Pekatu.Game.Core;

/// <summary>The font that a language is written in.</summary>
public sealed record FuenteIdioma(string Idioma, Font Fuente);

/// <summary>Lives for the whole run: sets the language, and carries a menu's choices into the scene that it loads.</summary>
public sealed class GameManager : Component
{
    /// <summary>The name by which labels and menus find its object.</summary>
    public const string ObjectName = "GameManager";

    /// <summary>The runner's downward acceleration.</summary>
    public const float Gravity = 70;

    private static readonly RunLocal<(GameManager? Instance, LevelSO? Level, bool Episode, bool WithNumbers, bool InZone)> Run = new();

    public static GameManager? Instance => Run.Value.Instance;

    /// <summary>The level being played.</summary>
    public static LevelSO? CurrentLevel
    {
        get => Run.Value.Level;
        set => Run.Value.Level = value;
    }

    /// <summary>The extra episode is being played, whatever the stored current stage.</summary>
    public static bool Stage7Active
    {
        get => Run.Value.Episode;
        set => Run.Value.Episode = value;
    }

    /// <summary>The addition scene runs as <see cref="DataManager.OperationType.AddNumbers"/>.</summary>
    public static bool AddWithNumbers
    {
        get => Run.Value.WithNumbers;
        set => Run.Value.WithNumbers = value;
    }

    /// <summary>Play was started from the maths zone.</summary>
    public static bool InMathZone
    {
        get => Run.Value.InZone;
        set => Run.Value.InZone = value;
    }

    public FuenteIdioma[] FuentesIdioma { get; init; } = [];

    public string Idioma
    {
        get => LocalizationManager.Language;
        set => LocalizationManager.Language = value;
    }

    /// <summary>Changes the language and stores it. An unknown code leaves, and stores, the language in force.</summary>
    public void SeleccionarIdioma(string idioma)
    {
        Idioma = idioma;
        DataManager.SetIdioma(Idioma);
    }

    public string ObtenerIdioma() => Idioma;

    public string Localizar(string cadenaOrigen) => LocalizationManager.Localize(cadenaOrigen);

    public Font? ObtenerFuente() => Array.Find(FuentesIdioma, entry => entry.Idioma == Idioma)?.Fuente;

    public void LeerCadenas() => LocalizationManager.Load(LocalizationManager.TablePath);

    protected override void OnCreate()
    {
        Run.Value.Instance = this;
        LeerCadenas();
        Idioma = DataManager.GetIdioma();
    }

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        Device.Current.KeepScreenAwake();
    }
}
