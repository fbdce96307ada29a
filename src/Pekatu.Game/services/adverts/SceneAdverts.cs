using Pekatu.Game.Core;

namespace Pekatu.Game.Services;

/// <summary>Lets an exercise of the maths zone end with an interstitial when its turn has come.</summary>
public sealed class AdMates : Component
{
    protected override void OnStart()
    {
        if (GameManager.InMathZone) AdManager.Instance?.RequestInterstitial(rotation: true);
    }

    protected override void OnDestroy()
    {
        if (GameManager.InMathZone) AdManager.Instance?.ShowInterstitial();
    }
}

/// <summary>Ends the endless mode with an interstitial.</summary>
public sealed class AdSurvive : Component
{
    protected override void OnStart() => AdManager.Instance?.RequestInterstitial(rotation: false);

    protected override void OnDestroy() => AdManager.Instance?.ShowInterstitial();
}

/// <summary>Ends the ship screen with the interstitial that the level before it loaded, if there is one.</summary>
public sealed class AdNave : Component
{
    protected override void OnDestroy() => AdManager.Instance?.ShowInterstitial();
}
