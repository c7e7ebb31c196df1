/*
 * Makes each map's chain of tasks, all paid in coins. Goals walks through the map in blocks of
 * levels and yields what to reach and its pay; MapTasks turns each goal into a row, numbers it and
 * hangs it on the row before. The order in which Goals yields is therefore the order in which a
 * player meets the tasks. The coin tables are indexed by map and block, so they must grow when a
 * map gets more levels.
 */
namespace TokenHall.Game.Tables;

public sealed partial class TaskTemplate
{
    /// <summary>
    /// Ids run on through all maps: map 1 has 56 tasks, 2001 to 2056, so map 2 begins at 2057. An
    /// added goal shifts the keys of all map tasks behind it. The shared tasks count from 1001,
    /// below this range.
    /// </summary>
    private const int FirstMapTaskId = 2001;
    private const int FirstMapTitle = 2006;
    private const int FirstMapDescription = 2119;
    /// <summary>
    /// A top level of 54 makes 9 blocks, as many as map 1 has entries in LevelCoins and MainCoins.
    /// </summary>
    private const int LevelsPerBlock = 6;
    private const int MinorLevelsPerTask = 5;

    /// <summary>
    /// This and MinorUpgrades must stand above TextOrder, which spreads them: static fields are set
    /// in textual order, and spreading a null array would throw.
    /// </summary>
    private static readonly string[] MainUpgrades =
        [TaskCondition.PriceLevel, TaskCondition.SpeedLevel, TaskCondition.MachineLevel];

    private static readonly string[] MinorUpgrades =
    [
        TaskCondition.QueueLevel,
        TaskCondition.VisitorRateLevel,
        TaskCondition.BeverageLevel,
        TaskCondition.ExtraSpeedLevel,
        TaskCondition.ExtraIncomeLevel,
    ];

    /// <summary>The conditions in the order of their titles and descriptions in the text table.</summary>
    private static readonly string[] TextOrder = [TaskCondition.PlayerLevel, .. MainUpgrades, .. MinorUpgrades];

    /// <summary>Coins for a player-level task, by map and block.</summary>
    private static readonly long[][] LevelCoins =
    [
        [1315, 17391, 75000, 206451, 504032, 1200000, 2609782, 5389473, 10935000],
        [2631, 34782, 150000, 412903, 892857, 2090322, 4446296, 8904347, 17265789, 33333333, 48803333, 69120000],
        [6578, 86956, 375000, 1032258, 2232142, 5225806, 11115740, 22260869, 43164473, 83333333, 122008333, 172800000],
        [
            19736, 260869, 1125000, 3096774, 6696428, 13885714, 29044354, 56888888, 106972826, 197368421, 366025000,
            518400000, 714025000, 960400000, 1265625000,
        ],
        [
            65789, 869565, 3750000, 10322580, 22321428, 46285714, 96814516, 189629629, 356576086, 657894736, 1220083333,
            1728000000, 2380083333, 3201333333, 4218750000,
        ],
    ];

    /// <summary>Coins for a main-upgrade task, by map and block.</summary>
    private static readonly long[][] MainCoins =
    [
        [877, 11594, 50000, 137634, 336021, 800000, 1739855, 3592982, 7290000],
        [1754, 23188, 100000, 275268, 595238, 1393548, 2964197, 5936231, 11510526, 22222222, 32535555, 46080000],
        [4385, 57971, 250000, 688172, 1488095, 3483870, 7410493, 14840579, 28776315, 55555555, 81338888, 115200000],
        [
            13157, 173913, 750000, 2064516, 4464285, 9257142, 19362903, 37925925, 71315217, 131578947, 244016666, 345600000,
            476016666, 640266666, 843750000,
        ],
        [
            43859, 579710, 2500000, 6881720, 14880952, 30857142, 64543010, 126419753, 237717391, 438596491, 813388888,
            1152000000, 1586722222, 2134222222, 2812500000,
        ],
    ];

    /// <summary>Coins for a minor-upgrade task, by map and block.</summary>
    private static readonly long[][] MinorCoins =
    [
        [1052, 13913, 60000, 165161, 403225, 960000, 2087826, 4311578],
        [2105, 27826, 120000, 330322, 714285, 1672258, 3557037, 7123478, 13812631],
        [5263, 69565, 300000, 825806, 1785714, 4180645, 8892592, 17808695, 34531578],
        [15789, 208695, 900000, 2477419, 5357142, 11108571, 23235483, 45511111, 85578260, 157894736],
        [52631, 695652, 3000000, 8258064, 17857142, 37028571, 77451612, 151703703, 285260869, 526315789],
    ];

    private static IEnumerable<TaskTemplate> MapTasks()
    {
        var id = FirstMapTaskId;
        foreach (var map in MapScale.All)
        {
            // Starting again from 0 gives each map a chain of its own, which does not wait for the
            // map before.
            var parent = 0;
            foreach (var (condition, target, coins) in Goals(map))
            {
                // PriceLevel has offset 1, so its title is 2007 and its description 2120. A
                // condition missing from TextOrder would get -1 and thus title 2005, that of the
                // card tasks.
                var textOffset = Array.IndexOf(TextOrder, condition);
                yield return new TaskTemplate
                {
                    key = TextOf(id),
                    task_name = FirstMapTitle + textOffset,
                    task_guide = FirstMapDescription + textOffset,
                    parent_task = parent,
                    mission_id = map.Id,
                    isFormat = true,
                    execute_condition = condition,
                    execute_value = target,
                    reward = ItemKind.Coins,
                    value = TextOf(coins),
                };
                // Takes the id just used, then moves id on, so the next task has this one as its
                // parent.
                parent = id++;
            }
        }
    }

    /// <summary>A map's goals in blocks of six levels. Each minor upgrade joins in one block after the one before it.</summary>
    private static IEnumerable<(string Condition, int Target, long Coins)> Goals(MapScale map)
    {
        // The division drops a remainder, so levels past the last full block would get no task;
        // the tops 54, 72 and 90 leave none.
        for (var block = 0; block < map.TopLevel / LevelsPerBlock; block++)
        {
            var level = LevelsPerBlock * (block + 1);
            yield return (TaskCondition.PlayerLevel, level, LevelCoins[map.Index][block]);
            foreach (var condition in MainUpgrades)
            {
                yield return (condition, level, MainCoins[map.Index][block]);
            }

            foreach (var (firstBlock, condition) in MinorUpgrades.Index())
            {
                // The position in MinorUpgrades is the block where the upgrade joins. On map 1,
                // QueueLevel has the targets 1, 5, 10 and 15 in blocks 0 to 3, and
                // ExtraIncomeLevel has them in blocks 4 to 7.
                var target = MinorLevelsPerTask * (block - firstBlock);
                // A negative target means that the upgrade has not joined yet, one above the top
                // that it is finished. MinorCoins ends with the last block that passes this test,
                // block 7 on map 1, so it may only be indexed inside.
                if (target >= 0 && target <= map.TopMinorLevel)
                {
                    // Minor levels start at 0, so a target of 0 would be met from the outset; the
                    // first task asks for level 1 instead.
                    yield return (condition, Math.Max(target, 1), MinorCoins[map.Index][block]);
                }
            }
        }
    }
}
