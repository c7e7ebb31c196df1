/*
 * Guards the design tables against lost, reordered or altered data. AssertRows checks each table's
 * size and its two end keys, and the other tests look at single rows through Tem, Require and Lis.
 * Tem gives null for a missing key where Require throws, and Lis returns rows by leading key
 * segments. No game is needed here, because the tables can be read on their own.
 */
using System.Text.RegularExpressions;
using TokenHall.Game.Tables;

namespace TokenHall.Tests.Game.Tables;

public sealed class DesignTableTests
{
    [Fact]
    public void EveryTableHasAllItsRowsInOrder()
    {
        // The first and last keys follow the order of the design and not a sorted one: the tasks
        // begin at 2001 and end at 1038. Keys of two segments are joined by a colon.
        AssertRows<GlobalTemplate>(23, "lannes_lock_level", "star_reward");
        AssertRows<MainTemplate>(378, "1001", "5090");
        AssertRows<MinorTemplate>(110, "1000", "5025");
        AssertRows<MissionTemplate>(5, "1", "5");
        AssertRows<MissionLevelTemplate>(378, "1001", "5090");
        AssertRows<CarrierTemplate>(24, "1001", "8003");
        AssertRows<SecretaryLevelTemplate>(31, "0", "30");
        AssertRows<FluidTemplate>(19, "1", "110");
        AssertRows<CardTemplate>(14, "1", "14");
        AssertRows<GiftTemplate>(8, "1", "8");
        AssertRows<DailyTemplate>(7, "1", "7");
        AssertRows<RewardTemplate>(7, "1", "7");
        AssertRows<StoreTemplate>(7, "1", "7");
        AssertRows<TaskTemplate>(420, "2001", "1038");
        AssertRows<StringTemplate>(191, "1001", "5017");
        AssertRows<StringsTemplate>(3, "nextday", "fourthday");
        AssertRows<SoundTemplate>(8, "BGM:music_game", "Common:sound_level");
        AssertRows<MessageTemplate>(3, "notify:nextday", "notify:fourthday");
    }

    [Fact]
    public void AKeyFindsItsRowWhateverItsType()
    {
        // Text, integer, boxed integer and float all lead to the same key, so 30f finds "30". Two
        // arguments are joined into a two-segment key.
        Assert.Same(MainTemplate.Require("1001"), MainTemplate.Tem(1001));
        Assert.Same(MainTemplate.Require("1001"), MainTemplate.Tem((object)1001));
        Assert.Equal("30", SecretaryLevelTemplate.Tem(30f)?.key);
        Assert.Equal("bg", SoundTemplate.Tem("BGM", "music_game")?.Name);
        Assert.Null(GlobalTemplate.Tem("draw_once"));
        Assert.Null(MainTemplate.Tem(1055));
        Assert.Throws<KeyNotFoundException>(() => MainTemplate.Require(1000));
    }

    [Fact]
    public void ListingMatchesWholeSegmentsAndHandsOutANewList()
    {
        // Keys such as 101 and 110 also begin with 1, yet only the row whose whole segment is 1
        // counts. For the same reason "BG" does not find "BGM".
        Assert.Equal("1", Assert.Single(FluidTemplate.Lis(1)).key);
        Assert.Equal(7, SoundTemplate.Lis("Common").Count);
        Assert.Single(SoundTemplate.Lis("Common", "sound_eggmachine"));
        Assert.Empty(SoundTemplate.Lis("BG"));

        // Clearing the returned list must leave the table whole, so the next call still lists all
        // eight rows.
        GiftTemplate.Lis().Clear();
        Assert.Equal([20, 30, 40, 50, 20, 10, 3, 1], GiftTemplate.Lis().Select(row => row.weight));
    }

    [Fact]
    public void ComputedRowsComeOutAsDesigned()
    {
        // These rows are samples of values that follow a progression, mostly from its far end,
        // where an error in a formula would show most.
        Assert.Equal((0, 391500), (MissionLevelTemplate.Require(1054).max_level, MissionLevelTemplate.Require(1054).levelreward));
        Assert.Equal(52875000, MissionLevelTemplate.Require(5090).levelreward);
        Assert.Equal([18, 24, 24, 30, 30], MissionTemplate.Lis().Select(map => map.volume));
        Assert.Equal("Idle_Carrier_VR03", CarrierTemplate.Require(6003).model);
        Assert.Equal((480, 100), (SecretaryLevelTemplate.Require(30).time, SecretaryLevelTemplate.Require(30).carriernum_gem));
        Assert.EndsWith(",9500,10000", FluidTemplate.Require(101).effect_value, StringComparison.Ordinal);
        Assert.EndsWith(",115000,120000", FluidTemplate.Require(1001).effect_value, StringComparison.Ordinal);
        // The image name has a capital in Lemon and the model name has none, so neither can be
        // derived from the other by swapping the prefix.
        Assert.Equal(("img_Customer_Lemon", "Idle_Customer_lemon"),
            (FluidTemplate.Require(108).img_name, FluidTemplate.Require(108).model_name));
    }

    /// <summary>
    /// A parent of 0 marks the head of a chain. Any other task that lost its parent would turn up
    /// in this list.
    /// </summary>
    [Fact]
    public void TaskChainsStartWhereTheyShould() => Assert.Equal(
        ["2001", "2057", "2130", "2203", "2293", "1001", "1007", "1025"],
        TaskTemplate.Lis().Where(task => task.parent_task == 0).Select(task => task.key));

    /// <summary>
    /// The rows sit at the joints of the chains: 2011 changes the condition but still names 2010 as
    /// its parent, and 1038 hangs on 1028 and not on the key before it. The reward is text, and
    /// 4218750000 would not fit an int.
    /// </summary>
    [Theory]
    [InlineData(2005, 2004, "renshu", 1, 0, "1052", 2123)]
    [InlineData(2010, 2009, "renshu", 5, 0, "13913", 2123)]
    [InlineData(2011, 2010, "pinlv", 1, 0, "13913", 2124)]
    [InlineData(2056, 2055, "shebei", 54, 0, "7290000", 2122)]
    [InlineData(2379, 2378, "dengji", 90, 0, "4218750000", 2119)]
    [InlineData(1006, 1005, "lixian", 30, 0, "5", 2103)]
    [InlineData(1024, 1023, "shipin", 1000, 0, "5", 2104)]
    [InlineData(1028, 1027, "guanqia", 1, 5, "50", 2108)]
    [InlineData(1038, 1028, "kapai", 1, 110, "50", 2118)]
    public void TasksHoldTheirGoals(int key, int parent, string condition, int target, int about, string reward, int text)
    {
        var task = TaskTemplate.Require(key);

        Assert.Equal(
            (parent, condition, target, about, reward, text),
            (task.parent_task, task.execute_condition, task.execute_value, task.execute_id, task.value, task.task_guide));
    }

    [Fact]
    public void BothLanguagesOfATextTakeTheSamePlaceholders()
    {
        Assert.All(StringTemplate.Lis(), row => Assert.Equal(Placeholders(row.english), Placeholders(row.chinese)));
        Assert.All(StringTemplate.Lis(), row => Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", row.chinese));
        // A text with a brace needs the format flag on its task, and a text without one must not
        // have it.
        Assert.All(TaskTemplate.Lis(), task => Assert.Equal(task.isFormat, StringTemplate.Require(task.task_guide).english.Contains('{')));

        // Sorting allows the two languages to use the placeholders in a different order. Repeats
        // are kept, so each must also occur equally often.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order();
    }

    /// <summary>
    /// The trailing space and the no-break spaces belong to the texts, and trimming or normalising
    /// them would fail here. An unknown id gives null.
    /// </summary>
    [Theory]
    [InlineData(1124, "Revenue")]
    [InlineData(1140, "Cola ")]
    [InlineData(1191, "Tap\u00A0to\u00A0start")]
    [InlineData(3570, null)]
    public void TextsAreExact(int id, string? english) => Assert.Equal(english, StringTemplate.Tem(id)?.english);

    /// <summary>
    /// The list is fetched through the base class because an inherited static method cannot be
    /// called on a type parameter. An empty table fails at the first index, before the counts are
    /// compared.
    /// </summary>
    private static void AssertRows<TRow>(int count, string first, string last)
        where TRow : DesignTable<TRow>, ITableRows<TRow>
    {
        var rows = DesignTable<TRow>.Lis();
        Assert.Equal((count, first, last), (rows.Count, rows[0].key, rows[^1].key));
    }
}
