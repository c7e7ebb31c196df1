namespace TokenHall.Game.Services.Ads;

/// <summary>The kinds of ad. The name is also the name of the kind's tracking event.</summary>
public enum EAdsType
{
    interstitial = 0,
    rewardedVideo = 1,
    banner = 2,
}
