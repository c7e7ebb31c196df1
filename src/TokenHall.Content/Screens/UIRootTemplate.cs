using TokenHall.Game.UI.Framework;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens;

/// <summary>The canvas and its layers, from the lowest to the topmost.</summary>
internal static class UIRootTemplate
{
    /// <summary>The interface widens with the window up to 3 : 4, and stays in the middle of a wider one.</summary>
    private const float WidestShape = 3 / 4f;

    public static Node Build()
    {
        var manager = new UIManager();
        return new Node(UIManager.RootName).Has(manager).With(
            Canvas.CreateCamera("UICamera").Bind(out manager.mUICamera),
            Group("Canvas").Has(new Canvas { WidestShape = WidestShape }).Bind(out manager.mCanvas).With(
                Layer(UILevel.Bg).Bind(out manager.mBgTrans),
                Layer(UILevel.AnimationUnderPage).Bind(out manager.mAnimationUnderTrans),
                Layer(UILevel.Common).Bind(out manager.mCommonTrans),
                Layer(UILevel.AnimationOnPage).Bind(out manager.mAnimationOnTrans),
                Layer(UILevel.PopUI).Bind(out manager.mPopUITrans),
                Layer(UILevel.Const).Bind(out manager.mConstTrans),
                Layer(UILevel.Toast).Bind(out manager.mToastTrans),
                Layer(UILevel.Forward).Bind(out manager.mForwardTrans)));
    }

    private static RectNode Layer(UILevel level) => Group(level.ToString()).Stretch();
}
