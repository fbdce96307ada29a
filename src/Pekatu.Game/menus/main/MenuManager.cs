/*
 * Runs the main menu as a set of states, each with its own handler for the text inputs that reach
 * it. Buttons and the back key call EntradaMenu, which passes them to MaquinaEstados unless a
 * dialog is up; the handler for _estado then acts and may set a new state. The Show and Hide
 * helpers change the screen and _estado together, so that the two agree. Play leads either to the
 * age entry or, through LeaveForWorldMenu and iraEscena, to a delayed scene load. Players, ages
 * and the current slot are kept in DataManager, and the cards are redrawn from it.
 */
using Pekatu.Game.Account;
using Pekatu.Game.Core;
using Pekatu.Game.Presentation;
using Pekatu.Game.Services;

namespace Pekatu.Game.Menus;

/// <summary>A language and the picture that marks it.</summary>
public readonly record struct Bandera(string Idioma, Picture Boton);

/// <summary>The main menu's state machine, fed with short inputs by its buttons and the back key.</summary>
public sealed class MenuManager : Component
{
    public const string ObjectName = "MenuManager";

    private const float LoadDelay = 1.3f;
    private const float PlayDelay = 0.9f;
    private static readonly RunLocal<MenuManager?> s_instance = new();

    public enum Estados
    {
        Principal,
        Config,
        Idioma,
        IntroducirEdad,
        Creditos,
        Borrando,
        /// <summary>
        /// Has no case in MaquinaEstados, so further input is ignored while the scene waits to
        /// load.
        /// </summary>
        Saliendo,
    }

    /// <summary>
    /// Null while no menu is enabled, which is why the buttons call it with a null check.
    /// </summary>
    public static MenuManager? Instance => s_instance.Value;

    public required Node creditos { get; init; }

    public required Node precarga { get; init; }

    public required IReadOnlyList<Bandera> Banderas { get; init; }

    /// <summary>Shows the current language's picture; its animator opens the list.</summary>
    public required Node _botonIdioma { get; init; }

    public required IReadOnlyList<SeleccionJugador> SeleccionJugadores { get; init; }

    public required Animator AnimacionConfig { get; init; }

    public required Animator AnimacionIntroducirRespuesta { get; init; }

    public required Renderer IndicadorAudio { get; init; }

    public required Localizator TextoAudio { get; init; }

    /// <summary>Off, then on.</summary>
    public required IReadOnlyList<Picture> IconosAudio { get; init; }

    public required Script_edadintroducida CampoIntroducir { get; init; }

    private Estados _estado;
    private GameManager? _gm;
    private bool _cambioEnEsteFrame;

    /// <summary>An input from the player, dropped while a dialog stands over the menu. True if it changed the state.</summary>
    public bool EntradaMenu(string entrada) =>
        !OVUserLoginUIController.Visible && !ParentalControlManager.Visible && MaquinaEstados(entrada);

    /// <summary>True if the input changed the state, which happens at most once a step.</summary>
    public bool MaquinaEstados(string entrada)
    {
        // Without this, a second input in the same step would be judged by the new state: "idioma"
        // opens the list, and an "escape" right after it would close it again.
        if (_cambioEnEsteFrame) return false;
        var before = _estado;
        switch (_estado)
        {
            case Estados.Principal: OnTitle(entrada); break;
            case Estados.Config: OnSettings(entrada); break;
            // Any input closes the list, whether it is the back key or the "idioma" that
            // CambiarIdioma sends after a choice.
            case Estados.Idioma: ShowLanguages(false); break;
            case Estados.IntroducirEdad: OnAgeEntry(entrada); break;
            case Estados.Creditos when entrada == "atrascreditos": HideCredits(); break;
            case Estados.Borrando: OnDeletion(entrada); break;
        }

        // Inputs that act without changing the state, such as "audio", give false, so their Boton
        // does not swell and another input may follow in the same step.
        return _cambioEnEsteFrame = _estado != before;
    }

    /// <summary>Goes on with the current player, asking a new one's age first.</summary>
    public void PulsadoPlay()
    {
        // Slot 0 means that no player is chosen; it becomes player 1 here.
        var player = Math.Max(DataManager.PlayerSlot, 1);
        DataManager.PlayerSlot = player;
        if (DataManager.GetAge(player) > 0)
        {
            LeaveForWorldMenu();
            return;
        }

        AnimacionIntroducirRespuesta.SetTrigger("ActivarPantallaIntroducirEdad");
        _estado = Estados.IntroducirEdad;
    }

    public void ActivarPlay() => CallLater(PlayDelay, PulsadoPlay);

    public void CambiarIdioma(string idioma)
    {
        _gm?.SeleccionarIdioma(idioma);
        cambiarBandera(idioma);
        foreach (var node in Scene.All().Where(node => node.IsLive)) node.TryGet<Localizator>()?.Localizar();
        // Closes the list if it is open. On the title this input matches nothing, so OnTitle can
        // call this method safely from within its own handling.
        MaquinaEstados("idioma");
    }

    public void MostrarCreditos()
    {
        creditos.Active = true;
        // From here only "atrascreditos" leads back, and it leads to the settings, even if the
        // credits were opened by a direct call.
        _estado = Estados.Creditos;
    }

    public void EnlaceNuestrosJuegos() => ParentalControlManager.OpenLink(
        ParentalControlManager.ParentalControlObjective.MOREGAMES, Platform.Current.Settings["Links:MoreGames"]);

    /// <summary>
    /// The load waits for LoadDelay, and calls still pending, such as the one from ActivarPlay, are
    /// cancelled just before it so that they don't run into the change of scene.
    /// </summary>
    public void iraEscena(string escenatoload) => After(LoadDelay, () =>
    {
        CancelCalls();
        Scene.Load(escenatoload);
    });

    protected override void OnEnable() => s_instance.Value = this;

    protected override void OnDisable() => s_instance.Value = null;

    protected override void OnStart()
    {
        _gm = Scene.Find(GameManager.ObjectName)?.Get<GameManager>();
        // The menu needs the GameManager object; when the scene was opened without it, the game
        // goes through the start-up scene instead. The lines below still run, so _gm is checked
        // for null where it is used.
        if (_gm is null) Scene.Load(SceneNames.StartUp);
        cambiarBandera(DataManager.GetIdioma());
        prepararSeleccionJugadores();
        prepararSeleccionAudio();
    }

    // After the updates, so that a press and the back key in one step count as one step's input.
    protected override void OnAfterUpdate() => _cambioEnEsteFrame = false;

    private void OnTitle(string entrada)
    {
        switch (entrada)
        {
            case "play":
                Play();
                break;
            case "abrirconfig":
                // Choosing the current language again refreshes the flag and the texts of the live
                // nodes before the settings appear.
                CambiarIdioma(LocalizationManager.Language);
                ShowSettings(true);
                break;
            case "verintro":
                btn_omitirintro.StorySeen = false;
                // Loads this same scene again, now with the story marked as unseen.
                iraEscena(Scene.Name);
                _estado = Estados.Saliendo;
                break;
            case "valorar":
                StudioGame.Pekatu.OpenStorePage();
                break;
            case "escape":
                Device.Current.Quit();
                break;
        }
    }

    private void OnSettings(string entrada)
    {
        switch (entrada)
        {
            case "idioma":
                ShowLanguages(true);
                break;
            case "jugador1" or "jugador2":
                ShowSettings(false);
                // The slot has to be set before the cards are redrawn, since they mark the current
                // slot, and before Play, which looks up that slot's age.
                DataManager.PlayerSlot = PlayerOf(entrada);
                prepararSeleccionJugadores();
                Play();
                break;
            case "borrar1" or "borrar2":
                SeleccionJugadores[PlayerOf(entrada) - 1].AvisoBorrar.Active = true;
                _estado = Estados.Borrando;
                break;
            case "atrasconfig" or "escape":
                ShowSettings(false);
                break;
            case "creditos":
                MostrarCreditos();
                break;
            case "audio":
                AudioSwitch.IsOn = !AudioSwitch.IsOn;
                Audio.Volume = AudioSwitch.IsOn ? 1 : 0;
                prepararSeleccionAudio();
                break;
            case "OVUser":
                // The login opens only when the parental control calls OpenLogin; if it is
                // cancelled, the settings stay as they are.
                ParentalControlManager.Instance?.ActivateParentalControl(
                    ParentalControlManager.ParentalControlObjective.LOGIN, OpenLogin, OnControlCancelled: null);
                break;
        }
    }

    private void OnAgeEntry(string entrada)
    {
        if (entrada == "borrarIntroduce") CampoIntroducir.BorrarDigito();
        // An empty entry has age 0 and goes no further. The pattern both tests the age and names
        // it.
        if (entrada != "playIntroduce" || CampoIntroducir.GetEdad() is not (> 0 and var age)) return;
        DataManager.InitializeUser(age);
        LeaveForWorldMenu();
        AnalyticsManager.EnviarEdadIntroducida(age);
    }

    private void OnDeletion(string entrada)
    {
        if (entrada is "okborrar1" or "okborrar2") Delete(PlayerOf(entrada));
        else if (entrada is not ("atrasborrar" or "escape")) return;
        foreach (var slot in SeleccionJugadores) slot.AvisoBorrar.Active = false;
        _estado = Estados.Config;
    }

    /// <summary>The player whose number ends an input.</summary>
    private static int PlayerOf(string entrada) => entrada[^1] - '0';

    private void Play()
    {
        PulsadoPlay();
        // PulsadoPlay leaves the state alone when the player already has an age. Setting it here
        // too stops the title from taking more input while the world menu loads.
        _estado = Estados.IntroducirEdad;
    }

    private void LeaveForWorldMenu()
    {
        precarga.Active = true;
        iraEscena(SceneNames.WorldMenu);
    }

    private void Delete(int player)
    {
        var other = player == 1 ? 2 : 1;
        DataManager.DeleteUser(player);
        // Deleting player 1 makes player 2 current if that slot has an age, and otherwise leaves
        // slot 0, so that no card is marked.
        DataManager.PlayerSlot = DataManager.GetAge(other) != 0 ? other : 0;
        prepararSeleccionJugadores();
    }

    private void OpenLogin()
    {
        OVUserLoginManager.OpenLoginUI();
        ShowSettings(false);
    }

    private void ShowSettings(bool shown)
    {
        // A login may have brought other profiles since the cards were last shown.
        if (shown) prepararSeleccionJugadores();
        AnimacionConfig.SetTrigger(shown ? "ApareceConfig" : "DesapareceConfig");
        // The boolean is true while the settings are shown, whatever its name suggests.
        AnimacionConfig.SetBool("EstadoOculta", shown);
        _estado = shown ? Estados.Config : Estados.Principal;
    }

    private void ShowLanguages(bool shown)
    {
        _botonIdioma.Get<Animator>().SetBool("Mostrando", shown);
        _estado = shown ? Estados.Idioma : Estados.Config;
    }

    private void HideCredits()
    {
        // Puts the text back at its start, so that the credits don't resume halfway next time.
        Scene.Get<animation_credits>("TextoCreditos").RecolocarCreditos();
        creditos.Active = false;
        _estado = Estados.Config;
    }

    private void cambiarBandera(string idioma)
    {
        // For a language without an entry, FirstOrDefault gives an empty Bandera whose picture is
        // null, and the old picture stays.
        if (Banderas.FirstOrDefault(flag => flag.Idioma == idioma).Boton is { } picture) _botonIdioma.Get<Renderer>().Picture = picture;
    }

    private void prepararSeleccionJugadores()
    {
        // Players count from 1 and the cards from 0. An age of 0 makes a card show its slot as
        // vacant.
        for (var player = 1; player <= SeleccionJugadores.Count; player++)
            SeleccionJugadores[player - 1].Show(DataManager.GetAge(player), selected: player == DataManager.PlayerSlot);
    }

    private void prepararSeleccionAudio()
    {
        IndicadorAudio.Picture = IconosAudio[AudioSwitch.IsOn ? 1 : 0];
        TextoAudio.Localizar(AudioSwitch.IsOn ? "Audio activado" : "Audio desactivado");
    }
}
