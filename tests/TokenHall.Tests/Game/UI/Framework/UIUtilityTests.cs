/*
 * Checks the underline that a link button builds for its text, and that a missing picture gives
 * null and a logged error instead of an exception.
 */
using TokenHall.Game.UI.Framework;

namespace TokenHall.Tests.Game.UI.Framework;

public sealed class UIUtilityTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The underline is made of underscores, so a text of five underscores needs exactly five; an
    /// empty text still gets one.
    /// </summary>
    [Theory]
    [InlineData("", "_")]
    [InlineData("_____", "_____")]
    public void ALinkIsUnderlinedAcrossItsWidth(string text, string underline)
    {
        var link = App.Stage.Add(new RectNode("Link").Has(new LinkButton()).With(new RectNode("Text").Has(new Label { Text = text })));
        _game.RunFrames();
        Assert.Equal(underline, link.Get<Label>("Text/Underline").Text);
    }

    [Fact]
    public void MissingPicturesAreLoggedAndSkipped()
    {
        Assert.Null(UITool.LoadSprite("none"));
        _game.Log.ExpectError("加载图片失败：none");
        UITool.SetImageSprite(new Image(), "none");
        _game.Log.ExpectError("SetImageSprite 加载失败");
    }
}
