/*
 * Holds the wording of three reminders, with a column for each language. Rows writes the texts of
 * the third and fourth day first, then reuses them as alternatives in the next-day text.
 */
namespace TokenHall.Game.Tables;

/// <summary>The reminder texts of local notifications. Alternatives are separated by three bars.</summary>
public sealed class StringsTemplate : DesignTable<StringsTemplate>, ITableRows<StringsTemplate>
{
    public string text_zh { get; private init; } = "";

    public string text_en { get; private init; } = "";

    public string text_jp { get; private init; } = "";

    public string text_kr { get; private init; } = "";

    public string text_fr { get; private init; } = "";

    public string text_de { get; private init; } = "";

    public string text_ru { get; private init; } = "";

    public string text_es { get; private init; } = "";

    public string text_pt { get; private init; } = "";

    public string text_ar { get; private init; } = "";

    public string text_cht { get; private init; } = "";

    static IEnumerable<StringsTemplate> ITableRows<StringsTemplate>.Rows()
    {
        // This row and relax are built before nextDay, which copies their texts, yet come after it
        // in the table.
        var fun = Row("thirdday", "Hey mate!😄 Come have some fun now!😄", "朋友😄，来游戏中获得乐趣吧！😄");
        var relax = Row("fourthday", "What a busy day!😄 Come on play and relax now!😄", "繁忙的一天结束了😄，来游戏放松一下吧！😄");
        // Has three alternatives, its own and those of the other two rows, so an edit to either of
        // them shows up here as well.
        var nextDay = Row(
            "nextday",
            $"A brand new day with brand new challenges!😄 What are you waiting for?😄|||{fun.text_en}|||{relax.text_en}",
            $"新的一天，新的挑战！😄你还在等待什么？😄 |||{fun.text_zh}|||{relax.text_zh}");
        return [nextDay, fun, relax];
    }

    /// <summary>
    /// The columns of the other languages stay empty strings, not null.
    /// </summary>
    private static StringsTemplate Row(string key, string english, string chinese) =>
        new() { key = key, text_en = english, text_zh = chinese };
}
