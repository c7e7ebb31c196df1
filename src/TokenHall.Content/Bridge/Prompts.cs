/*
 * Holds the wording of the platform's dialogs, with English first and Chinese second in a Phrase.
 * Fixed prompts are ready to show, For picks one for a notice about the save, and Message wraps a
 * text that the game supplies. PromptView turns the result into a dialog.
 */
using TokenHall.Content.Kit;

namespace TokenHall.Content.Bridge;

/// <summary>What a dialog of the platform says and shows. With a way to decline it is a question.</summary>
public sealed record Prompt(string Drawing, Phrase Title, Phrase Text)
{
    public Phrase Accept { get; init; } = new("OK", "确定");

    /// <summary>
    /// Null makes the prompt a message with a single button; a phrase here adds the second button
    /// and the extra height.
    /// </summary>
    public Phrase? Decline { get; init; }
}

/// <summary>The dialogs of the platform.</summary>
public static class Prompts
{
    /// <summary>
    /// Worded finds this by its Chinese text, so that has to match the game's message character for
    /// character.
    /// </summary>
    public static readonly Phrase NoNetwork = new("There is no network connection.", "网络未连接");

    public static readonly Phrase RatingTooShort = new(
        "That was too quick. Finish your rating in the store to get the gift!", "评论失败，请完成五星好评后领取！");

    public static readonly Prompt Quit = new(
        "closing-time", new("Closing time?", "要休息了吗？"), new("Your arcade keeps earning while you are away.", "离开期间，游戏厅也会继续赚钱。"))
    {
        Accept = new("Quit", "退出游戏"),
        Decline = new("Keep playing", "继续游戏"),
    };

    public static readonly Prompt NoAddress = new(
        "lost-page", new("No page here", "暂无页面"), new("No address has been set up for this page.", "这个页面还没有配置网址。"));

    public static readonly Prompt AddressFailed = new(
        "lost-page", new("Can't open it", "无法打开"), new("This computer could not open the page.", "这台电脑无法打开该页面。"));

    private static readonly Phrase MessageTitle = new("Notice", "提示");

    /// <summary>
    /// The last arm takes whatever the first two don't, so a newly added notice would be shown as a
    /// failed save until it gets an arm.
    /// </summary>
    public static Prompt For(Notice notice) => notice switch
    {
        Notice.RestoredPreviousSave => new("save-restored", new("Save restored", "存档已恢复"), new(
            "Your latest save was damaged, so the one before it was loaded.", "最新存档已损坏，已载入上一份。")),
        Notice.StartedAfresh => new("save-new", new("A fresh start", "重新开始"), new(
            "Your save could not be read, so a new game has begun. The damaged file is kept in the data folder.",
            "存档无法读取，已开始新游戏。损坏的文件保留在数据文件夹中。")),
        _ => new("save-failed", new("Can't save", "无法保存"), new(
            "Your progress could not be written. Check that the disk has room and the data folder can be written to.",
            "进度未能写入。请检查磁盘空间，以及数据文件夹是否可写。")),
    };

    /// <summary>A message of the game's. Those that it words in one language only are shown in the player's.</summary>
    public static Prompt Message(string text, string title = "") =>
        new("message", title == "" ? MessageTitle : Worded(title), Worded(text));

    /// <summary>
    /// A text without a known translation fills both languages, so it reads the same in either.
    /// </summary>
    private static Phrase Worded(string text) =>
        Array.Find([NoNetwork, RatingTooShort], known => known.Chinese == text) ?? new Phrase(text, text);
}
