/*
 * Lays out short texts in boxes of known size and checks the resulting glyphs. Lay builds a fresh
 * layout for each case, and Spell turns glyphs back into text, so colours and line breaks can be
 * compared as plain strings.
 */
namespace TokenHall.Tests.Engine.Drawing;

public sealed class TextLayoutTests : StageTest
{
    private static readonly TextStyle Plain = new(100, Color.Black);

    /// <summary>
    /// A closing tag returns to the colour around it, so in the third case a and c are red and b is
    /// green. A tag left open colours to the end, and an unreadable colour leaves its closing tag
    /// visible too.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b</color>c", "abc", "b")]
    [InlineData("<color=#ff0000ff>ab", "ab", "ab")]
    [InlineData("<color=#ff0000>a<color=#00ff00>b</color>c</color>d", "abcd", "ac")]
    [InlineData("1<2 <color=#zz>x</color>", "1<2 <color=#zz>x</color>", "")]
    public void ColourTagsColourAndAnythingElseShowsAsWritten(string text, string shown, string red)
    {
        var glyphs = Lay(text, Plain, 5000, 200).Glyphs.ToArray();
        Assert.Equal(shown, Spell(glyphs));
        Assert.Equal(red, Spell(glyphs.Where(glyph => glyph.Color == new Color(1, 0, 0))));
    }

    /// <summary>
    /// At size 100, three Chinese characters fit into 320. A comma may not begin a line, so it
    /// takes the character before it down with it.
    /// </summary>
    [Theory]
    [InlineData("coin coin coin", 520, "coin coin|coin")]
    [InlineData("a\nb", 5000, "a|b")]
    [InlineData("unbreakable", 100, "unbreakable")]
    [InlineData("欢迎来到游戏厅", 320, "欢迎来|到游戏|厅")]
    [InlineData("欢迎你，老板", 320, "欢迎|你，老|板")]
    public void LinesBreakBetweenWordsAndBetweenChineseCharacters(string text, float width, string expected)
    {
        var lines = Lay(text, Plain with { Wraps = true }, width, 1000).Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y);
        // Glyphs of one line share their Y, which grows upwards, so the top line has the highest
        // key.
        Assert.Equal(expected, string.Join('|', lines.OrderByDescending(line => line.Key).Select(line => Spell(line).Trim())));
    }

    /// <summary>
    /// Four characters are 400 wide at size 100, so a width of 300 asks for about 75. A width of
    /// 100 would ask for 25, below the minimum of 50, so the text overflows, still centred.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 100, false)]
    [InlineData(300, 71, 75, false)]
    [InlineData(100, 50, 50, true)]
    public void ATextShrinksToFitButNotBelowItsSmallestSize(float width, float atLeast, float atMost, bool overflows)
    {
        var layout = Lay("游戏大厅", Plain with { MinSize = 50 }, width, 200);
        Assert.InRange(layout.Size, atLeast, atMost);
        Assert.Equal(overflows, layout.Overflows);
        Near.Equal(new Vector2(width / 2, 100), layout.Extent.Center);
    }

    private static TextLayout Lay(string text, TextStyle style, float width, float height)
    {
        var layout = new TextLayout();
        layout.Update(text, style, new Vector2(width, height));
        return layout;
    }

    private static string Spell(IEnumerable<Glyph> glyphs) => string.Concat(glyphs.Select(glyph => glyph.Character));
}
