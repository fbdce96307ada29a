using Pekatu.Game.Core;

namespace Pekatu.Game.Services;

/// <summary>The offer of a second life for watching an advert, and then the countdown to it.</summary>
public sealed class PantallaRevivir : Component
{
    public const int Pending = 0;
    public const int Granted = 1;
    public const int Refused = -1;

    private static readonly RunLocal<int> Result = new();
    private static readonly RunLocal<PantallaRevivir?> Live = new();

    /// <summary>The outcome of the running offer: <see cref="Pending"/>, <see cref="Granted"/> or <see cref="Refused"/>.</summary>
    public static int Resultado
    {
        get => Result.Value;
        set => Result.Value = value;
    }

    /// <summary>The enabled panel, if the scene has one.</summary>
    public static PantallaRevivir? Instance => Live.Value;

    /// <summary>Everything that shows, fixed to the screen so that no move or zoom of the camera disturbs it.</summary>
    public required Node View { get; init; }

    public required Label Texto1 { get; init; }

    public required Label Texto2 { get; init; }

    public required Label CuentaAtras { get; init; }

    public required Node IconoVideo { get; init; }

    public required Node IconoTod { get; init; }

    public required ParticleEmitter Destello { get; init; }

    public required Node BotonSi { get; init; }

    public required Node BotonNo { get; init; }

    public required Node Fondo { get; init; }

    public void TraerACamara()
    {
        View.Active = true;
        Destello.Play();
    }

    public void QuitarDeCamara()
    {
        Destello.Stop();
        View.Active = false;
    }

    /// <summary>The offer is accepted. With no advert to show, the child is not kept waiting: the life is granted.</summary>
    public void PedirVideo()
    {
        foreach (var part in new[] { BotonSi, BotonNo, IconoVideo, IconoTod, Texto1.Node, Texto2.Node, Fondo }) part.Active = false;
        Destello.Stop();
        var adverts = AdManager.Instance;
        if (adverts is not ({ RewardVideoReady: true } or { InterstitialReady: true })) Resultado = Granted;
        if (adverts is null) return;
        Log.Info("Tratando de mostrar vídeo recompensado");
        adverts.ShowRewardVideo();
    }

    public void ActualizaCuentaAtras(string texto) => CuentaAtras.Text = texto;

    protected override void OnEnable()
    {
        Live.Value = this;
        QuitarDeCamara();
        var adverts = AdManager.Instance;
        adverts?.RequestRewardVideo();
        IconoVideo.Active = adverts is not null;
        IconoTod.Active = adverts is null;
        if (adverts is not null) return;
        Texto1.Text = LocalizationManager.Localize("Tienes otra\noportunidad", "");
        Texto2.Text = "";
    }

    protected override void OnDisable()
    {
        if (Instance == this) Live.Value = null;
    }
}
