/*
 * Keeps a customer's animation and mood mark in step with its visit. SetAnimatorController plays a
 * clip only when the state changes and remembers the gait that Speed reads, while SetEmoji shows a
 * mark and sets a named timer to hide it. The Play state needs m_targetMachine, so EnterRoom must
 * come first.
 */
using TokenHall.Game.Core.Timers;

namespace TokenHall.Game.Core.World;

// What a customer shows: the animation of its body and the mood mark over its head.
public sealed partial class Customer
{
    /// <summary>The name of the mood marks' template and of their node under a customer.</summary>
    public const string EmojiName = "Customer_Emoji";

    /// <summary>
    /// One for each CustomerEmoji except none; the template's first three children must be the
    /// marks.
    /// </summary>
    private const int EmojiCount = 3;
    private const float EmojiHeight = 1.608f;
    private const float EmojiSeconds = 3;

    public required Animator m_animator;

    /// <summary>
    /// Changes only on walk or Run, so Speed keeps the last gait through Idle, Play and Win.
    /// </summary>
    private bool m_isWalkNotRun = true;

    public AnimatorControllerType m_curAnimatorControllerType { get; private set; }

    /// <summary>
    /// Queue number 7 gives "emoji7", a name by which OnDisable can destroy the timer.
    /// </summary>
    private string EmojiTimer => FormattableString.Invariant($"emoji{EntranceLineId}");

    public static void ResetEmoji(Node emojiTrs)
    {
        for (var i = 0; i < EmojiCount; i++)
        {
            emojiTrs.Children[i].IsActive = false;
        }
    }

    public void SetAnimatorController(AnimatorControllerType type)
    {
        // Repeating the current state must not start its clip again; FromBeginningIfPlay does that
        // on purpose.
        if (type == m_curAnimatorControllerType)
        {
            return;
        }

        m_curAnimatorControllerType = type;
        if (type == AnimatorControllerType.Play)
        {
            m_animator.Play(m_targetMachine.AnimName);
            SetEmoji(CustomerEmoji.none);
            return;
        }

        if (type is AnimatorControllerType.walk or AnimatorControllerType.Run)
        {
            m_isWalkNotRun = type == AnimatorControllerType.walk;
        }

        m_animator.Speed = 1;
        m_animator.Play(type switch
        {
            AnimatorControllerType.walk => "Walk",
            AnimatorControllerType.Run => "Run",
            AnimatorControllerType.Win => "Win",
            _ => "Idle",
        });
    }

    public void FromBeginningIfPlay()
    {
        if (m_curAnimatorControllerType == AnimatorControllerType.Play)
        {
            m_animator.Restart(m_targetMachine.AnimName);
        }
    }

    /// <summary>Shows one mood mark, or none, for a few seconds.</summary>
    public void SetEmoji(CustomerEmoji emoji)
    {
        // Built on first use and found by name afterwards, so a reused customer keeps its marks.
        var marks = Node.Find(EmojiName)
            ?? App.Resources.Require<Template>("Prefabs/" + EmojiName).Instantiate(Node).Named(EmojiName).At(0, EmojiHeight, 0);
        ResetEmoji(marks);
        if (emoji != CustomerEmoji.none)
        {
            // The child's name must equal the enum member's name.
            marks.Child(emoji.ToString()).IsActive = true;
        }

        Timer.AddTimer(EmojiSeconds, false, Timer.Once, EmojiTimer, _ => ResetEmoji(marks));
    }
}
