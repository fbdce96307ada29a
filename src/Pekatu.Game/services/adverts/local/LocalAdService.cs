/*
 * Turns three screens of the studio's games into adverts that are loaded, reported on and shown.
 * Load waits half a second and then compares the requested unit id with the advert's own; Show
 * opens the screen, whose events go out through the same Raise as the load results. Raise hands
 * each report to the platform's advert worker, so listeners are called from there.
 */
namespace Pekatu.Game.Services;

/// <summary>
/// Advertises the studio's own games; nothing leaves the machine. It has one unit of each kind, and a load for any
/// other unit id fails.
/// </summary>
public sealed class LocalAdService : Component, IAdService
{
    public const string BannerUnit = "sister-games/banner";
    public const string InterstitialUnit = "sister-games/interstitial";
    public const string RewardedUnit = "sister-games/rewarded";

    private const float LoadSeconds = 0.5f;

    public required AdScreen Banner { get; init; }

    public required AdScreen Interstitial { get; init; }

    public required AdScreen Clip { get; init; }

    /// <summary>
    /// Made on the first read and then reused, so its load state and listeners are shared, while
    /// each banner or interstitial call makes a new advert.
    /// </summary>
    public IAdvert RewardedVideo => field ??= new Advert(this, RewardedUnit, Clip);

    public IAdvert CreateBanner() => new Advert(this, BannerUnit, Banner);

    public IAdvert CreateInterstitial() => new Advert(this, InterstitialUnit, Interstitial);

    private sealed class Advert(LocalAdService service, string unit, AdScreen screen) : IAdvert
    {
        /// <summary>Counts loads, so that one that was overtaken or destroyed ends in silence.</summary>
        private int latestLoad;

        public event Action<AdReport>? Reported;

        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request) => service.StartRoutine(Fetch(request, ++latestLoad));

        public void Show()
        {
            if (!IsLoaded) return;
            // A banner stays loaded and can be shown again; the other kinds are used up and need a
            // new Load.
            IsLoaded = screen is BannerScreen;
            screen.Open(happened => Raise(new(happened)));
        }

        public void Hide() => screen.Node.Active = false;

        public void Destroy()
        {
            latestLoad++;
            IsLoaded = false;
            Hide();
        }

        private IEnumerator<Wait> Fetch(AdRequest request, int load)
        {
            yield return Wait.RealSeconds(LoadSeconds);
            if (load != latestLoad) yield break;
            IsLoaded = request.UnitId == unit;
            Raise(IsLoaded ? new(AdEvent.Loaded) : new(AdEvent.FailedToLoad, $"No advert for the unit \"{request.UnitId}\""));
        }

        private void Raise(AdReport report) => Platform.Current.AdvertWorker.Post(() => Reported?.Invoke(report));
    }
}
