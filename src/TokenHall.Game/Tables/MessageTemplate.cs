/*
 * Keeps a free-text note for each of three reminders; the part of a key after "notify:" is the key
 * of the reminder's wording in StringsTemplate.
 */
namespace TokenHall.Game.Tables;

/// <summary>Notes on when the reminders are sent.</summary>
public sealed class MessageTemplate : DesignTable<MessageTemplate>, ITableRows<MessageTemplate>
{
    public string Text { get; private init; } = "";

    static IEnumerable<MessageTemplate> ITableRows<MessageTemplate>.Rows() =>
    [
        new() { key = "notify:nextday", Text = "🐶🐶💖次日通知🐶💖💖" },
        new() { key = "notify:thirdday", Text = "🐶🐶💖3.5.7 ----- 12点通知🐶💖💖" },
        new() { key = "notify:fourthday", Text = "🐶🐶💖2.6.8 ----- 18点通知🐶💖💖" },
    ];
}
