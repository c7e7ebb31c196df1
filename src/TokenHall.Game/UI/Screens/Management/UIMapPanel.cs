/*
 * Draws one card for each city and moves the player to the next one. OnOpen walks through the
 * cities and InitChild fills each card, with ShowResults adding the recorded figures or the live
 * ones. Only the city right after the current one can be opened, and only when the current mission
 * is complete. OpenCity then stores the results of the old city, switches the current city and
 * tells the rest of the game, in that order.
 */
using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Management;

public sealed class UIMapPanelData : UIPanelData;

/// <summary>The cities as cards: those behind the player with their results, the current one, and those still to open.</summary>
public sealed class UIMapPanel : UIPanel<UIMapPanelData>
{
    public const string NAME = nameof(UIMapPanel);

    public RawImage Mask = null!;
    public Button BtnClose = null!;
    public Node Group = null!;

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>
    /// Formatted with two decimals and the invariant culture, because the text is also stored in
    /// the results and later read back by StringDisplay; 12.5 becomes "12.50" whatever the device's
    /// language.
    /// </summary>
    private static string EarningPower => CardManager.instance.GetIncomeSec().ToString("#0.00", CultureInfo.InvariantCulture);

    protected override void RegisterUIEvent() => BtnClose.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        for (var missionId = 1; missionId <= CoinManager.LastOpenMap; missionId++)
        {
            // City ids start at 1 and slots at 0. Cities up to and including the current one count
            // as unlocked.
            InitChild(Group.Slot(missionId - 1), missionId, isUnlock: missionId <= Player.CurMissionId);
        }
    }

    private static void ShowResults(Node card, int missionId)
    {
        // The list is null until a first city has been left. If a city has several results, the
        // last one added counts.
        var result = Player.MissionClearDatas?.FindLast(data => data.id == missionId);
        card.Child("Grade").IsActive = card.Child("GradeOk").IsActive = result is not null;
        if (result is not null)
        {
            card.Get<Label>("Grade/TextTotalPeople").Text = Localization.Format("1158", result.allCustomNum);
            card.Get<Label>("Grade/TextTotalIncome").Text =
                Localization.Format("1159", UnitConversion.StringDisplay(result.allIncome ?? "0"));
        }

        // The current city shows its live earning power and an earlier one the stored figure. With
        // neither, the label is left as it is.
        if ((missionId == Player.CurMissionId ? EarningPower : result?.earningPower) is { } power)
        {
            card.Get<Label>("EarningPower/Num").Text = Localization.Format("1201", UnitConversion.StringDisplay(power));
        }
    }

    private void InitChild(Node card, int missionId, bool isUnlock)
    {
        var city = MissionTemplate.Require(missionId);
        // The first city has no row before it, so its unlock text gets an empty name.
        var previousName = MissionTemplate.Tem(missionId - 1) is { } previous ? Localization.Get(previous.mission_name) : "";
        card.LocalPosition = Vector3.Zero;
        card.Get<LocalizationText>("Name").ShowKey(city.mission_name);
        card.Get<LocalizationText>("Des").ShowKey(city.mission_des);
        card.Get<Label>("Lock/LevelUnlock").Text = Localization.Format("5017", previousName, city.level);
        card.Get<Label>("BtnOpen/TextNeedCoin").Text = UnitConversion.StringDisplay(city.golden);
        // The lock and the open button show on closed cities, the name background and earning
        // power on the others.
        card.Child("Lock").IsActive = card.Child("BtnOpen").IsActive = !isUnlock;
        card.Child("NameBg").IsActive = card.Child("EarningPower").IsActive = isUnlock;
        card.Child("NameBg/Cur").IsActive = missionId == Player.CurMissionId;
        ShowResults(card, missionId);

        // With city 2 current and complete, this holds for card 3 alone; card 4 stays closed.
        var isComplete = missionId == Player.CurMissionId + 1 && CoinManager.instance.CheckIsMissionComplete();
        var open = card.Get<Button>("BtnOpen");
        open.Image.Sprite = UIAtlas.GetSprite(UIAtlas.AtlasType.Game, isComplete ? "banner" : "banner_2");
        card.Get<Image>("IconMask/Icon").Sprite = UIAtlas.GetSprite(UIAtlas.AtlasType.Game, "street" + missionId.ToText());
        if (isComplete)
        {
            // The handler is added only here, so on other cards this pass ties nothing to the
            // button.
            open.Clicked += () => OpenCity(missionId);
        }
    }

    private void OpenCity(int missionId)
    {
        // Once the player is in this city, a further click must not store a second result or
        // announce the change again.
        if (missionId == Player.CurMissionId)
        {
            return;
        }

        (Player.MissionClearDatas ??= []).Add(new MissionClearData
        {
            id = Player.CurMissionId,
            allIncome = Player.TotalCoin.GetValue(),
            allCustomNum = Player.GoneCustomerCount,
            earningPower = EarningPower,
        });
        Log.Info("打开关卡：" + missionId.ToText());
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_UnlockMap, Player.CumulativeTime, missionId);
        // Set after the result is stored, since that takes its id from the current city, and
        // before the notice, so listeners find the new city in place.
        Player.CurMissionId = missionId;
        EventMgr.Notify(EventUtil.onChangeMission);
        AdsManager.ShowInterstitialAds(EInserType.ChangeMission);
        CloseSelf();
    }
}
