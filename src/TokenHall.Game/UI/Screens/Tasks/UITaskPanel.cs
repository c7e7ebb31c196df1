/*
 * Lists the tasks whose mission_id is not positive, sorted by progress, and pays the completed
 * ones. OnOpen hides the rows, reorders TaskManager's list in place and fills one row for each
 * task it shows. InitChild ties the row's button to its task through _claims. A successful claim
 * calls Open again, which rebuilds the rows from the changed list.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Tasks;

public sealed class UITaskPanelData : UIPanelData;

/// <summary>The achievements that hold in every city, the most advanced first.</summary>
public sealed class UITaskPanel : UIPanel<UITaskPanelData>
{
    public const string NAME = nameof(UITaskPanel);

    private static readonly Color GemColor = Color.FromBytes(247, 9, 242);
    private static readonly Color CoinColor = Color.FromBytes(87, 218, 65);
    private static readonly Color NotYetColor = Color.FromBytes(126, 133, 151);

    public RawImage Mask = null!;
    public Button BtnClose = null!;
    public Node Content = null!;

    /// <summary>
    /// Rows are reused between openings, so a button finds its present task here at the click.
    /// </summary>
    private readonly Dictionary<Button, TaskProgress> _claims = [];

    protected override void RegisterUIEvent() => BtnClose.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        TaskManager.instance.CheckRed();
        foreach (var row in Content.Children)
        {
            row.IsActive = false;
        }

        // The player's own list is sorted, so the main screen's strip follows the same order.
        var keys = TaskManager.instance.GetCurTasks();
        // Ratio has no upper limit: 30 of 10 gives 3 and ranks above 10 of 10. A key without a
        // table row ranks as 0. ToList must run before Clear, because the sort is lazy and would
        // otherwise read an emptied list.
        var sorted = keys.OrderByDescending(key => TaskTemplate.Tem(key) is { } task ? new TaskProgress(task).Ratio : 0).ToList();
        keys.Clear();
        keys.AddRange(sorted);
        // Numbering comes after the filter, so the rows fill without gaps. Keys that are filtered
        // out stay in the player's list.
        foreach (var (index, task) in sorted.Select(TaskTemplate.Tem).Where(task => task is { mission_id: <= 0 }).Index())
        {
            InitChild(Content.Slot(index), new TaskProgress(task!));
        }
    }

    protected override void OnHide() => TaskManager.instance.CheckRed();

    protected override void OnClose()
    {
        TaskManager.instance.CheckRed();
        AdsManager.ShowInterstitialAds(EInserType.CloseTask);
    }

    private void InitChild(Node row, TaskProgress task)
    {
        row.IsActive = true;
        row.Get<Label>("Name").Text = Localization.Get(task.Row.task_name);
        row.Get<Label>("Des").Text = task.Description;
        var money = row.Get<Label>("Money");
        (money.Text, money.Color) = (UnitConversion.StringDisplay(task.Row.value), task.Row.reward == ItemKind.Gems ? GemColor : CoinColor);
        row.Get<Image>("Money/MoneyIcon").ShowNative(UIAtlas.AtlasType.Game, task.Row.reward == ItemKind.Coins ? "money" : "diamond");
        row.Get<Label>("Slider/Num").Text = task.Fraction;
        row.Get<Slider>("Slider").Value = task.Ratio;

        var claim = row.Get<Button>("BtnGet");
        claim.Image.Sprite = UIAtlas.BuyButton(task.IsComplete);
        claim.Node.Child("RawImage_mask_button1").IsActive = task.IsComplete;
        claim.Node.Get<Label>("Text").Color = task.IsComplete ? Color.White : NotYetColor;
        // The handler is added once for a button; adding it at every opening would run several
        // claims for one click.
        if (!_claims.ContainsKey(claim))
        {
            claim.Clicked += () => Claim(_claims[claim]);
        }

        _claims[claim] = task;
    }

    /// <summary>
    /// The button of an unfinished task can still be clicked, so completion is tested here, against
    /// the count taken when the row was filled.
    /// </summary>
    private void Claim(TaskProgress task)
    {
        if (task.IsComplete)
        {
            task.Claim();
            Open(null);
        }
    }
}
