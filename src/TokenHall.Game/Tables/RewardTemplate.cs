/*
 * Sets what each grade of the mini-game pays; Row fills in what the grades share, the game's name
 * and gems as the kind of reward.
 */
namespace TokenHall.Game.Tables;

/// <summary>The mini-game's grades, lowest first.</summary>
public sealed class RewardTemplate : DesignTable<RewardTemplate>, ITableRows<RewardTemplate>
{
    public string rewardtype { get; private init; } = "";

    public int Itemtype { get; private init; }

    /// <summary>The lowest score of this grade.</summary>
    public int level_min { get; private init; }

    /// <summary>Gems for this grade.</summary>
    public int ItemNum { get; private init; }

    public string grade { get; private init; } = "";

    /// <summary>
    /// A row gives only its lower bound, so a grade ends where the next one begins: scores 16 to 23
    /// are a D and pay 15 gems, 24 is a C. F begins at 0, so a score of 0 has a grade too.
    /// </summary>
    static IEnumerable<RewardTemplate> ITableRows<RewardTemplate>.Rows() =>
    [
        Row(1, "F", minScore: 0, gems: 5),
        Row(2, "E", minScore: 8, gems: 10),
        Row(3, "D", minScore: 16, gems: 15),
        Row(4, "C", minScore: 24, gems: 20),
        Row(5, "B", minScore: 32, gems: 25),
        Row(6, "A", minScore: 40, gems: 30),
        Row(7, "S", minScore: 48, gems: 50),
    ];

    private static RewardTemplate Row(int number, string grade, int minScore, int gems) => new()
    {
        key = TextOf(number),
        rewardtype = "game001",
        Itemtype = ItemKind.Gems,
        level_min = minScore,
        ItemNum = gems,
        grade = grade,
    };
}
