/*
 * Checks the static helpers of GameCommon: number and list parsing, file, compression and JSON
 * round trips, unit texts, angles and skeleton display. They need no started player, so the class
 * holds a bare TestGame instead of deriving from RulesTest. Input that cannot be parsed is logged
 * rather than thrown, and a test must claim that log entry with ExpectError.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.State;

namespace TokenHall.Tests.Game.Core.Economy;

public sealed class GameCommonTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Only an upper-case E is expanded, so the text with a lower-case e comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("1.234568E+07", "12345680")]
    [InlineData("1.5E+20", "150000000000000000000")]
    [InlineData("1E-05", "0.00001")]
    [InlineData("5.2e+011", "5.2e+011")]
    public void AnUpperCaseExponentIsExpanded(string text, string expected) =>
        Assert.Equal(expected, GameCommon.ScientificNotationChangeToD(text));

    [Fact]
    public void ListsAreSplit()
    {
        // Splitting on a comma keeps the empty entry. Splitting on a comma and space drops it and
        // leaves "a,b" whole.
        Assert.Equal(["1", "", "2"], GameCommon.StringToList_comma("1,,2"));
        Assert.Equal(["a,b", "c"], GameCommon.StringToList_commaSpace("a,b, , c"));
        // The lone "3" is skipped, but "x" ends the parsing with a logged FormatException: the
        // pairs read so far are returned and "7,8" is lost.
        Assert.Equal([[1, 2.5f], [4, 5]], GameCommon.ParseConfigPositionList("1,2.5|3|4,5|x,6|7,8"));
        _game.Log.ExpectError("FormatException");
    }

    [Fact]
    public void WhatIsEncodedComesBack()
    {
        // The square outgrows an int above i = 46340 and wraps; only its low byte is used, which
        // the wrapping does not alter.
        var bytes = Enumerable.Range(0, 120_000).Select(i => (byte)(i * i)).ToArray();
        GameCommon.WriteByteToFile(GameCommon.CompressGZip(bytes), "packed");

        Assert.Equal(bytes, GameCommon.UnGZip(GameCommon.ReadByteToFile("packed")!));
        Assert.Null(GameCommon.ReadByteToFile("absent"));
        Assert.Equal("a编码", GameCommon.UnBase64String(GameCommon.ToBase64String("a编码")));
        Assert.Equal(7, GameCommon.DeserializeObject<CardStruct>(GameCommon.SerializeObject(new CardStruct { Exp = 7 }))?.Exp);
        Assert.Equal(4, GameCommon.DeserializeDic<int>(GameCommon.SerializeDic(new Dictionary<string, int> { ["3"] = 4 }))?["3"]);
        // An empty list does not survive the round trip: it is read back as null, so callers must
        // expect that.
        Assert.Null(GameCommon.DeserializeList<int>(GameCommon.SerializeList<int>([])));
    }

    /// <summary>
    /// Below a thousand no decimals are shown, yet 999.5 already rounds up into "1.00 K". FF, at
    /// 1e108, is the last unit, so 5e111 is written as 5000 of them instead of moving on.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(999.5, "1.00 K")]
    [InlineData(1234, "1.23 K")]
    [InlineData(-123456, "-123.46 K")]
    [InlineData(2e15, "2.00 aa")]
    [InlineData(5e111, "5000.00 FF")]
    public void NumbersGetAUnit(double number, string text) => Assert.Equal(text, GameCommon.Double2UnitString(number));

    [Fact]
    public void AUnitTextIsReadBack()
    {
        // A comma must part number and unit. An unknown unit divides by a thousand, turning 2 into
        // 0.002, while a text without the comma gives 0 and a logged error.
        Assert.Equal((1500, 0.002), (GameCommon.UnitString2Double("1.5,K"), GameCommon.UnitString2Double("2,?")));
        Assert.Equal(0, GameCommon.UnitString2Double("1.5 K"));
        _game.Log.ExpectError("出现问题");
    }

    [Fact]
    public void AnglesGoAllTheWayRound()
    {
        // The order of the arguments counts: swapping them turns 90 into 270, not into -90.
        Assert.Equal(90, GameCommon.GetVectorAngle(Vector3.UnitX, Vector3.UnitY), tolerance: 0.001f);
        Assert.Equal(270, GameCommon.GetVectorAngle(Vector3.UnitY, Vector3.UnitX), tolerance: 0.001f);
    }

    [Fact]
    public void ShowingASkeletonRevealsItAndLeavesOneAnimation()
    {
        var node = new Node("Hoop") { IsActive = false };
        var skeleton = node.Add(new Skeleton(new Dictionary<string, SkeletonClip> { ["Idle"] = new(1), ["Goal"] = new(1) }));
        // Something must already run on track 1, or the null expected there would not show that
        // the call clears the other tracks.
        skeleton.SetAnimation(1, "Idle", loops: true);

        GameCommon.ShowUISkeleton(node, "Goal", isLoop: false, trackIndex: 0, timeScale: 2);

        Assert.Equal((true, "Goal", null, 2), (node.IsActive, skeleton.AnimationOn(0), skeleton.AnimationOn(1), skeleton.TimeScale));
    }
}
