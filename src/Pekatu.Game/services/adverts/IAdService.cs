namespace Pekatu.Game.Services;

/// <summary>Where adverts come from.</summary>
public interface IAdService
{
    /// <summary>The one rewarded video, loaded anew for each showing.</summary>
    IAdvert RewardedVideo { get; }

    /// <summary>A strip at the bottom of the screen.</summary>
    IAdvert CreateBanner();

    /// <summary>A full-screen advert, good for one showing.</summary>
    IAdvert CreateInterstitial();
}

/// <summary>One advert. Its members are called on the main thread.</summary>
public interface IAdvert
{
    /// <summary>Raised in the order in which things happen, but on any thread.</summary>
    event Action<AdReport> Reported;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    /// <summary>Does nothing until it is loaded.</summary>
    void Show();

    void Hide();

    void Destroy();
}

/// <summary>What is asked of the service. Showings on the test devices do not count.</summary>
public sealed record AdRequest(string UnitId, bool ChildDirected, IReadOnlyList<string> TestDevices);

/// <summary>What can happen to an advert.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opened,
    Rewarded,
    Closed,
    LeftApplication,
}

/// <summary>An event and, for a failure, the service's reason.</summary>
public readonly record struct AdReport(AdEvent Event, string Message = "");
