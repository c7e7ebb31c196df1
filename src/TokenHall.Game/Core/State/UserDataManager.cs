using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Pools;

namespace TokenHall.Game.Core.State;

/// <summary>The one place through which the game reads and changes the player's state.</summary>
public sealed partial class UserDataManager : BaseSingleton<UserDataManager>
{
    public const string key_userData = "zlHdtbBbaz69";

    private readonly SaveSlot _slot = new(key_userData);
    private UserData m_userData = new();

    /// <summary>The live record. Replacing it saves.</summary>
    public UserData MyUserData
    {
        get => m_userData;
        set
        {
            m_userData = value;
            SaveUserData();
        }
    }

    /// <summary>What the player has earned or paid for and not yet received, which is stored with every save.</summary>
    public Debts Debts { get; private set; } = new(new());

    /// <summary>The live coin balance, which is copied into the record at each save.</summary>
    public BigDecimal TotalCoin { get; set; } = BigDecimal.Zero;

    /// <summary>Whether the sign-in screen may still open by itself.</summary>
    public bool IsOpenSignIn { get; set; } = true;

    /// <summary>The draws left in a ten-draw.</summary>
    public int lottery10 { get; set; }

    public bool IsGuideLinliaoji5 { get; set; }

    public bool IsGuideLinliaoji6 { get; set; }

    public bool IsNewCardForRed { get; set; }

    /// <summary>Whether the mini-game is paused.</summary>
    public bool IsBabyGameStop { get; set; }

    /// <summary>The free card draws left until the application restarts.</summary>
    public int FreeOpenEggNum { get; set; } = 1;

    public void Start()
    {
        Log.Info("===========初始化（用户数据）系统=============");
        m_userData = new UserData();
        m_userData.SetDefaultData();
        LoadData();
        Log.Info("----------（用户数据）系统初始化完成-------------");
    }

    public void LoadData()
    {
        m_userData = _slot.Load(out var owed) ?? m_userData;
        Debts = new(owed);

        // No timer runs that would end a boost found in the record.
        ExpBuff = NoBoost;
        InitData();
    }

    public void InitData()
    {
        TotalCoin = new BigDecimal(m_userData.totalCoin);
        CardManager.instance.Init();
    }

    /// <summary>Brings the record into the state in which it is stored.</summary>
    public void UnInitData()
    {
        m_userData.totalCoin = TotalCoin.value;
        ExpBuff = NoBoost;
        LastLeaveDate = App.Time.Now;
    }

    public void SaveUserData()
    {
        // A boost is never stored, but saving must not end one that is running.
        var runningBoost = ExpBuff;
        UnInitData();
        _slot.Save(m_userData, Debts.Owed);
        ExpBuff = runningBoost;
    }

    public void ClearData()
    {
        m_userData.SetDefaultData();
        Debts = new(new());
        TotalCoin = BigDecimal.Zero;
    }

    public void ClearMissionData()
    {
        m_userData.ClearMissionData();
        TotalCoin = BigDecimal.Zero;
    }

    public bool IsToday(DateTime time) => time.Date == App.Time.Now.Date;

    /// <summary>Whether a task was reported before. Asking records it as reported.</summary>
    public bool IsSentedTaskKeys(string taskKey)
    {
        SentedTaskKeys ??= [];
        if (SentedTaskKeys.Contains(taskKey))
        {
            return true;
        }

        SentedTaskKeys.Add(taskKey);
        return false;
    }

    public bool IsOpenInterstitial() => true;

    public bool IsLessInterstitialCdVersion() => false;

    public bool IsOpenSoManyAds() => false;
}
