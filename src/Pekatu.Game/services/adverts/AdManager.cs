using System.Collections.Concurrent;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Services;

/// <summary>Decides for the whole run when the banner, an interstitial or the rewarded video is loaded and shown.</summary>
public sealed class AdManager : Component
{
    private const int DefaultInterval = 2;

    private static readonly RunLocal<AdManager?> Live = new();

    /// <summary>The service's events on their way to the main thread.</summary>
    private readonly ConcurrentQueue<(Action<AdReport> Handle, AdReport Report)> reports = new();

    private int _nextInterstitial = 1;
    private int _interstitialInterval = 3;
    private bool _enableInterstitials = true;
    private bool _enableBanners = true;
    private bool _bannerVisible;
    private string currentBannerID = "";
    private string currentInterstitialID = "";
    private string currentRewardedID = "";
    private IAdvert? interstitial;
    private IAdvert? bannerView;

    /// <summary>None in a scene that runs without the start-up scene.</summary>
    public static AdManager? Instance => Live.Value;

    public required IAdService Service { get; init; }

    public required string AndroidBannerId { get; init; }

    public required string AndroidInterstitialId { get; init; }

    public required string AndroidRewardVideoId { get; init; }

    public string[] TestDevices { get; init; } = [];

    public bool InterstitialReady => interstitial is { IsLoaded: true };

    public bool RewardVideoReady => Service.RewardedVideo.IsLoaded;

    public void RequestBannerAndHideIt()
    {
        _bannerVisible = false;
        if (!_enableBanners) return;
        RequestBanner();
        HideBanner();
    }

    public void RequestBannerAndShowIt()
    {
        if (!_enableBanners) return;
        RequestBanner();
        ShowBanner();
    }

    public void RequestBanner()
    {
        if (!_enableBanners) return;
        bannerView?.Destroy();
        bannerView = Listen(Service.CreateBanner(), OnBannerReport);
        bannerView.Load(StandardRequest(currentBannerID));
    }

    public void ShowBanner()
    {
        if (bannerView is null)
        {
            Log.Info("No hay una instancia de bannerview que mostrar");
            return;
        }

        _bannerVisible = true;
        bannerView.Show();
    }

    public void HideBanner()
    {
        _bannerVisible = false;
        if (bannerView is null) Log.Info("No hay una instancia de bannerview que ocultar");
        else bannerView.Hide();
    }

    /// <summary>Loads an interstitial unless one is held. With <paramref name="rotation"/>, only every so many requests do.</summary>
    public void RequestInterstitial(bool rotation)
    {
        if (!_enableInterstitials) return;
        if (interstitial is not null)
        {
            Log.Info("Ya hay un instersticial preparado. No se ha cargado uno nuevo");
        }
        else if (!rotation || _nextInterstitial <= 0)
        {
            Log.Info("Solicitando intersticial a AdMob");
            interstitial = Listen(Service.CreateInterstitial(), OnInterstitialReport);
            interstitial.Load(StandardRequest(currentInterstitialID));
        }
        else
        {
            Log.Info("No toca intersticial");
            _nextInterstitial--;
        }
    }

    public void ShowInterstitial()
    {
        Log.Info("Intentando mostrar intersticial");
        if (interstitial is not { IsLoaded: true })
        {
            Log.Info("No hay ningún intersticial que mostrar");
            return;
        }

        Log.Info("Mostrando intersticial de AdMob");
        interstitial.Show();
        _nextInterstitial = _interstitialInterval - 1;
    }

    public void RequestRewardVideo()
    {
        if (RewardVideoReady)
        {
            Log.Info("Ya estaba preparado el vídeo recompensado, no se carga");
            return;
        }

        Log.Info("Solicitando vídeo recompensado");
        Service.RewardedVideo.Load(StandardRequest(currentRewardedID));
    }

    /// <summary>Shows the video or, while that is not loaded, the interstitial.</summary>
    public void ShowRewardVideo()
    {
        if (RewardVideoReady)
        {
            Log.Info("Mostrando video recompensado");
            Service.RewardedVideo.Show();
        }
        else
        {
            Log.Info("Video recompensa todavia no se ha cargado, mostrando intersticial");
            ShowInterstitial();
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Live.Value = this;
        Node.KeepAcrossScenes();
        Listen(Service.RewardedVideo, OnRewardVideoReport);
        BannerRequests.HideRequested += HideBanner;
        BannerRequests.ShowRequested += ShowBanner;
    }

    protected override void OnStart()
    {
        currentBannerID = RemoteSettings.GetString("AdmobAndroidBannerId", AndroidBannerId);
        currentInterstitialID = RemoteSettings.GetString("AdmobAndroidInterstitialId", AndroidInterstitialId);
        currentRewardedID = RemoteSettings.GetString("AdmobAndroidRewardedId", AndroidRewardVideoId);
        _interstitialInterval = RemoteSettings.GetInt("next_interstitial", DefaultInterval);
        _nextInterstitial = RemoteSettings.GetInt("first_interstitial", DefaultInterval) - 1;
        _enableBanners = RemoteSettings.GetBool("enable_banners", true);
        _enableInterstitials = RemoteSettings.GetBool("enable_interstitials", true);
        RequestBannerAndHideIt();
    }

    protected override void OnUpdate()
    {
        while (reports.TryDequeue(out var next)) next.Handle(next.Report);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Live.Value = null;
        BannerRequests.HideRequested -= HideBanner;
        BannerRequests.ShowRequested -= ShowBanner;
    }

    private AdRequest StandardRequest(string unitId) => new(unitId, ChildDirected: true, ["SIMULATOR", .. TestDevices]);

    private IAdvert Listen(IAdvert advert, Action<AdReport> handle)
    {
        advert.Reported += report => reports.Enqueue((handle, report));
        return advert;
    }

    private void OnBannerReport(AdReport report)
    {
        if (report.Event != AdEvent.Loaded) return;
        if (_bannerVisible) bannerView?.Show();
        else bannerView?.Hide();
    }

    private void OnInterstitialReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Info("Insterticial de AdMob listo para ser mostrado");
                break;
            case AdEvent.FailedToLoad:
                Log.Info($"Fallo cargando instersticial de AdMob: {report.Message}");
                DropInterstitial();
                break;
            case AdEvent.Opened:
                Log.Info("Mostrando intersticial");
                Time.Scale = 0;
                break;
            case AdEvent.Closed or AdEvent.LeftApplication:
                Log.Info(report.Event == AdEvent.Closed ? "instersticial cerrado" : "intersticial pulsado");
                Time.Scale = 1;
                PantallaRevivir.Resultado = PantallaRevivir.Granted;
                DropInterstitial();
                break;
        }
    }

    private static void OnRewardVideoReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Info("Vídeo recompensado cargado.");
                break;
            case AdEvent.FailedToLoad:
                Log.Info($"Fallo cargando recompensado de AdMob: {report.Message}");
                break;
            case AdEvent.Rewarded:
                Log.Info("Recompensa conseguida");
                PantallaRevivir.Resultado = PantallaRevivir.Granted;
                break;
            case AdEvent.Closed:
                Log.Info("Vídeo cerrado");
                if (PantallaRevivir.Resultado == PantallaRevivir.Pending) PantallaRevivir.Resultado = PantallaRevivir.Refused;
                break;
        }
    }

    private void DropInterstitial()
    {
        interstitial?.Destroy();
        interstitial = null;
    }
}
