namespace TokenHall.Game.Services.Ads;

/// <summary>Where a rewarded video is offered. The name is also the key under which the bridge plays it.</summary>
public enum ERewardVideoType
{
    GetAdsRewardInSkill1Money = 1,
    GetAdsRewardInSkill2Exp = 2,
    GetAdsRewardInSkill3Speed = 3,
    GetAdsRewardInLevelUp = 4,
    GetAdsRewardInSignIn = 5,
    GetAdsRewardInOffline = 6,
    GetAdsRewardInWelfare = 7,
    GetAdsRewardInBabyGame = 8,
    GetAdsRewardInMainNotEnoughMoney = 9,
    GetAdsRewardInMainShortcut = 10,
}
