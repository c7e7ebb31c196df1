/*
 * Opens a tip on the Forward layer, moves it up 40 units over 1.2 seconds and closes it when the
 * move ends.
 */
using TokenHall.Game.Core.Tweens;

namespace TokenHall.Game.UI.Framework;

public sealed class UITipsPanelData : UIPanelData
{
    public string contentString = "";
}

/// <summary>A short message that rises a little and goes away by itself.</summary>
public sealed class UITipsPanel : UIPanel<UITipsPanelData>
{
    public const string NAME = nameof(UITipsPanel);

    private const float Rise = 40;
    private const float RiseSeconds = 1.2f;

    public Image Tips = null!;
    public Label Content = null!;

    public static void ShowTip(string text) => UIMgr.OpenPanel<UITipsPanel>(UILevel.Forward, new UITipsPanelData { contentString = text });

    protected override void OnOpen(IUIData? uiData)
    {
        // A tip shown while another is up reuses that screen without Init, so the new text has to
        // be taken here.
        mData = uiData as UITipsPanelData ?? mData;
        Content.Text = mData.contentString;
        AnimSystem.StopAnim(Tips.Node, false);
        AnimSystem.UIMove(Tips.Box, Vector3.Zero, Vector3.UnitY * Rise, RiseSeconds, callBack: _ => CloseSelf());
    }

    /// <summary>
    /// A screen closed early must not leave its move running.
    /// </summary>
    protected override void OnClose() => AnimSystem.StopAnim(Tips.Node, false);
}
