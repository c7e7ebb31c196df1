using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Rewards;

public sealed class UIWelfarePanelData : UIPanelData;

/// <summary>The prize wheel. The prize is drawn first, and the wheel is given just the speed that brings it to the top.</summary>
public sealed class UIWelfarePanel : UIPanel<UIWelfarePanelData>, IFixedUpdatable
{
    public const string NAME = nameof(UIWelfarePanel);
    public const float SectorRadius = 196;
    public const float SectorDegrees = 45;

    private const float CDTime = 0.2f;
    private const float changeSpeed = 1.3f;

    /// <summary>Degrees a second, for each prize in the table's order.</summary>
    private static readonly float[] StartSpeeds = [377, 439, 389, 397, 406, 350, 356, 366];

    /// <summary>The factor on the position of each copied sector.</summary>
    public float r = 0.5f;

    public RawImage Mask = null!;
    public Node GetList = null!;
    public Node GetClone = null!;
    public Node quans = null!;
    public Button BtnVideo = null!;
    public Button BtnNoThanks = null!;

    private float initSpeed;
    private int getGemNum;

    public bool isPause { get; private set; } = true;

    private static UserDataManager Player => UserDataManager.instance;

    private Node Wheel => GetList.Parent!;

    public void FixedUpdate()
    {
        if (isPause)
        {
            return;
        }

        Wheel.Rotate(Vector3.UnitZ, -initSpeed * GameClock.FixedDelta);
        initSpeed -= changeSpeed;
        if (initSpeed <= 0)
        {
            PayWhatIsOwed();
        }
    }

    /// <summary>The index of the prize for a roll from 0 to the sum of the weights, both included.</summary>
    internal static int PrizeFor(int roll) => GiftTemplate.Lis().FindIndex(prize => (roll -= prize.weight) <= 0);

    protected override void RegisterUIEvent()
    {
        BtnNoThanks.Clicked += CloseSelf;
        BtnVideo.Clicked += () =>
        {
            if (isPause)
            {
                AdsManager.ShowVideoFor(ERewardVideoType.GetAdsRewardInWelfare, SpendView);
            }
        };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        FlushPanel();
        GetList.Children.Skip(1).ToList().ForEach(sector => sector.DestroyNow());
        foreach (var (i, prize) in GiftTemplate.Lis().Index())
        {
            // In the wheel's own space: on the screen it has no size yet when it pops in.
            var sector = GetList.Slot(i).Turned(z: i * SectorDegrees);
            sector.LocalPosition = Vector3.Transform(sector.LocalPosition, sector.LocalRotation) * (i > 0 ? r : 1);
            sector.Get<Label>("Text").Text = "+" + prize.item_num.ToText();
        }

        GetClone.LocalPosition = new Vector3(0, SectorRadius, 0);
    }

    /// <summary>The view and the prize that it buys reach the disk together.</summary>
    private void SpendView() => Player.Debts.SpendWheelView(FlushPanel);

    private void FlushPanel()
    {
        if (Player.WelfareWatchAdsNum != 0)
        {
            return;
        }

        var prizes = GiftTemplate.Lis();
        var won = PrizeFor(App.Random.Range(0, prizes.Sum(prize => prize.weight) + 1));
        (initSpeed, getGemNum, isPause) = (StartSpeeds[won], prizes[won].item_num, false);
        Player.Debts.OweWheelGems(getGemNum, CDTime);
        EventMgr.Notify(EventUtil.onFlushWelfare);
        Debuger.Log(initSpeed);
        Wheel.LocalRotation = Quaternion.Identity;
        PayOnClose(() =>
        {
            isPause = true;
            Player.Debts.PayWheelGems();
        });
    }
}
