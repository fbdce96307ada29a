/*
 * Keeps one AdManager alive across scenes, holding at most one banner and one interstitial of its
 * own and using the service's single rewarded video. Scenes request an advert early and show it
 * later, since loading takes time. What the service reports, on whatever thread, is queued by
 * Listen and handled in OnUpdate. Those handlers pause and resume time, drop used interstitials
 * and write the outcome to PantallaRevivir.Resultado. OnStart reads the ids, switches and
 * intervals from RemoteSettings, so requests should come after it.
 */
using System.Collections.Concurrent;
using Pekatu.Game.Presentation;

namespace Pekatu.Game.Services;

/// <summary>Decides for the whole run when the banner, an interstitial or the rewarded video is loaded and shown.</summary>
public sealed class AdManager : Component
{
    private const int DefaultInterval = 2;

    private static readonly RunLocal<AdManager?> s_adManager = new();

    /// <summary>The service's events on their way to the main thread.</summary>
    private readonly ConcurrentQueue<Action> reports = new();

    /// <summary>
    /// How many rotating requests are still to be passed over; at 0 or below the next one loads.
    /// OnStart replaces this value and the interval below.
    /// </summary>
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
    public static AdManager? Instance => s_adManager.Value;

    public required IAdService Service { get; init; }

    /// <summary>
    /// This id and the two below serve when RemoteSettings has none for the advert.
    /// </summary>
    public required string AndroidBannerId { get; init; }

    public required string AndroidInterstitialId { get; init; }

    public required string AndroidRewardVideoId { get; init; }

    public string[] TestDevices { get; init; } = [];

    public bool InterstitialReady => interstitial is { IsLoaded: true };

    public bool RewardVideoReady => rewardBasedVideo.IsLoaded;

    private IAdvert rewardBasedVideo => Service.RewardedVideo;

    public void RequestBannerAndHideIt()
    {
        // Set before the switch is tested, so the wish to hide is recorded even with banners off.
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
        // The old banner goes first, or it would stay on screen with nothing left to hide it.
        bannerView?.Destroy();
        bannerView = Listen(Service.CreateBanner(), (AdEvent.Loaded, OnBannerReceived));
        bannerView.Load(StandardRequest(currentBannerID));
    }

    public void ShowBanner()
    {
        // Null until a banner is requested, and for good while banners are switched off. The wish
        // to show is then not remembered.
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
        // A held interstitial, even one still loading, blocks a new request and leaves the count
        // alone. Without rotation the count is neither read nor lowered.
        if (!_enableInterstitials) return;
        if (interstitial is not null)
        {
            Log.Info("Ya hay un instersticial preparado. No se ha cargado uno nuevo");
        }
        else if (!rotation || _nextInterstitial <= 0)
        {
            Log.Info("Solicitando intersticial a AdMob");
            interstitial = Listen(
                Service.CreateInterstitial(),
                (AdEvent.Closed, OnInterstitialEnd),
                (AdEvent.FailedToLoad, OnInterstitialFailedToLoad),
                (AdEvent.Loaded, OnInterstitialLoaded),
                (AdEvent.LeftApplication, OnInterstitialClicked),
                (AdEvent.Opened, OnInterstitialOpened));
            interstitial.Load(StandardRequest(currentInterstitialID));
        }
        else
        {
            Log.Info("No toca intersticial");
            // With an interval of 3, a showing sets the count to 2: two requests lower it to 0 and
            // the third loads. A failed load leaves it at 0, so the next request tries again.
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
        // Counted from a real showing only. The advert stays held until its end is reported.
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
        rewardBasedVideo.Load(StandardRequest(currentRewardedID));
    }

    /// <summary>Shows the video or, while that is not loaded, the interstitial.</summary>
    public void ShowRewardVideo()
    {
        if (RewardVideoReady)
        {
            Log.Info("Mostrando video recompensado");
            rewardBasedVideo.Show();
        }
        else
        {
            // The fallback can still earn the reward, because OnInterstitialEnd grants it too. If
            // no interstitial is ready either, the result is left as it was.
            Log.Info("Video recompensa todavia no se ha cargado, mostrando intersticial");
            ShowInterstitial();
        }
    }

    protected override void OnCreate()
    {
        // A second manager, from running the start-up scene again, leaves before it subscribes to
        // anything, so that no event is handled twice.
        if (Instance is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        s_adManager.Value = this;
        Node.KeepAcrossScenes();
        // Subscribed once, since the rewarded video is the same object for each load; banners and
        // interstitials are new objects and are subscribed on each request.
        Listen(
            rewardBasedVideo,
            (AdEvent.Rewarded, OnRewardVideoRewarded),
            (AdEvent.FailedToLoad, OnRewardVideoFailedToLoad),
            (AdEvent.Loaded, OnRewardVideoLoaded),
            (AdEvent.Closed, OnRewardVideoClosed));
        BannerRequests.HideRequested += HideBanner;
        BannerRequests.ShowRequested += ShowBanner;
    }

    protected override void OnStart()
    {
        currentBannerID = RemoteSettings.GetString("AdmobAndroidBannerId", AndroidBannerId);
        currentInterstitialID = RemoteSettings.GetString("AdmobAndroidInterstitialId", AndroidInterstitialId);
        currentRewardedID = RemoteSettings.GetString("AdmobAndroidRewardedId", AndroidRewardVideoId);
        _interstitialInterval = RemoteSettings.GetInt("next_interstitial", DefaultInterval);
        // One less than the setting, because the request that loads counts too: 2 gives 1, so the
        // first request is passed over and the second loads.
        _nextInterstitial = RemoteSettings.GetInt("first_interstitial", DefaultInterval) - 1;
        _enableBanners = RemoteSettings.GetBool("enable_banners", true);
        _enableInterstitials = RemoteSettings.GetBool("enable_interstitials", true);
        // Comes last because it needs the banner id and the switch read above.
        RequestBannerAndHideIt();
    }

    /// <summary>
    /// Empties the queue on each update. Time.Scale is restored by a handler run from here, so
    /// updates must go on while it is 0.
    /// </summary>
    protected override void OnUpdate()
    {
        while (reports.TryDequeue(out var handle)) handle();
    }

    protected override void OnDestroy()
    {
        // A discarded duplicate must not clear the manager that stays. Its unsubscribing does
        // nothing, as it never subscribed.
        if (Instance == this) s_adManager.Value = null;
        BannerRequests.HideRequested -= HideBanner;
        BannerRequests.ShowRequested -= ShowBanner;
    }

    private AdRequest StandardRequest(string unitId) => new(unitId, ChildDirected: true, ["SIMULATOR", .. TestDevices]);

    /// <summary>Whatever thread an advert reports on, its handlers run on the main one, in order.</summary>
    private IAdvert Listen(IAdvert advert, params (AdEvent Event, Action<AdReport> Handle)[] handlers)
    {
        // Runs on the reporting thread, so it only matches the event and queues the handler.
        // Events without a handler are dropped.
        advert.Reported += report =>
        {
            foreach (var (happened, handle) in handlers)
                if (happened == report.Event) reports.Enqueue(() => handle(report));
        };
        return advert;
    }

    private void OnBannerReceived(AdReport report)
    {
        // Show does nothing before loading is done, so the last wish, kept in the flag, is applied
        // again here.
        if (_bannerVisible) bannerView?.Show();
        else bannerView?.Hide();
    }

    private static void OnInterstitialLoaded(AdReport report) => Log.Info("Insterticial de AdMob listo para ser mostrado");

    private void OnInterstitialFailedToLoad(AdReport report)
    {
        Log.Info($"Fallo cargando instersticial de AdMob: {report.Message}");
        // Without this the failed advert would stay held and block all later requests.
        DropInterstitial();
    }

    private static void OnInterstitialOpened(AdReport report)
    {
        Log.Info("Mostrando intersticial");
        Time.Scale = 0;
    }

    private void OnInterstitialClicked(AdReport report)
    {
        Log.Info("intersticial pulsado");
        // Leaving for the store may come without a Closed event, as in AdScreen.VisitStore, so it
        // counts as the end; otherwise time would stay stopped.
        OnInterstitialEnd(report);
    }

    private void OnInterstitialEnd(AdReport report)
    {
        Log.Info("instersticial cerrado");
        Time.Scale = 1;
        // The interstitial may be standing in for the rewarded video, so its end gives the same
        // result.
        PantallaRevivir.Resultado = PantallaRevivir.Granted;
        DropInterstitial();
    }

    private static void OnRewardVideoLoaded(AdReport report) => Log.Info("Vídeo recompensado cargado.");

    private static void OnRewardVideoFailedToLoad(AdReport report) => Log.Info($"Fallo cargando recompensado de AdMob: {report.Message}");

    private static void OnRewardVideoRewarded(AdReport report)
    {
        Log.Info("Recompensa conseguida");
        PantallaRevivir.Resultado = PantallaRevivir.Granted;
    }

    private static void OnRewardVideoClosed(AdReport report)
    {
        Log.Info("Vídeo cerrado");
        // Reports keep their order, so a reward has already set Granted by now and is kept. Still
        // Pending means that the video was closed before its reward.
        if (PantallaRevivir.Resultado == PantallaRevivir.Pending) PantallaRevivir.Resultado = PantallaRevivir.Refused;
    }

    private void DropInterstitial()
    {
        interstitial?.Destroy();
        // Null is what lets RequestInterstitial load the next one.
        interstitial = null;
    }
}
