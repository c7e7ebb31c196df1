namespace TokenHall.Game.Services.Ads;

/// <summary>The moments at which an interstitial may show.</summary>
public enum EInserType
{
    LevelUp = 1,
    FromBack = 2,
    ChangeMission = 3,
    CloseTask = 4,
    CloseBabyGame = 5,
    ClickMainBtn = 6,
    ClickMinorBtn = 7,
}
