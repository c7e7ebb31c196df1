namespace TokenHall.Game.Tables;

/// <summary>The tasks: one chain for each map, then the chains that count for all maps.</summary>
public sealed partial class TaskTemplate : DesignTable<TaskTemplate>, ITableRows<TaskTemplate>
{
    private const int FirstSharedId = 1001;
    private const int FirstCard = 101;
    private const int CardCount = 10;
    private const int SmallGems = 5;
    private const int LargeGems = 50;

    /// <summary>The text id of the title.</summary>
    public int task_name { get; private init; }

    /// <summary>The text id of the description.</summary>
    public int task_guide { get; private init; }

    /// <summary>The task whose claim makes this one current; 0 for a chain's first.</summary>
    public int parent_task { get; private init; }

    /// <summary>The map that the task belongs to; 0 for every map.</summary>
    public int mission_id { get; private init; }

    /// <summary>Whether the description has a placeholder for the target.</summary>
    public bool isFormat { get; private init; }

    /// <summary>A <see cref="TaskCondition"/>.</summary>
    public string execute_condition { get; private init; } = "";

    /// <summary>The target.</summary>
    public int execute_value { get; private init; }

    /// <summary>The map or card that the condition asks about.</summary>
    public int execute_id { get; private init; }

    /// <summary>An <see cref="ItemKind"/>.</summary>
    public int reward { get; private init; }

    /// <summary>The amount of the reward, in digits.</summary>
    public string value { get; private init; } = "";

    static IEnumerable<TaskTemplate> ITableRows<TaskTemplate>.Rows() => [.. MapTasks(), .. SharedTasks()];

    private static IEnumerable<TaskTemplate> SharedTasks()
    {
        int[] secretaryLevels = [5, 10, 15, 20, 30];
        int[] videos = [5, 10, 20, 50, 100, 150, 200, 250, 300, 350, 400, 450, 500, 600, 700, 800, 900, 1000];
        var lastId = FirstSharedId - 1;

        yield return Next(TaskCondition.SecretaryHired, parent: 0, title: 2002, description: 2102, SmallGems);
        foreach (var level in secretaryLevels)
        {
            yield return Next(TaskCondition.SecretaryLevel, lastId, title: 2002, description: 2103, SmallGems, target: level);
        }

        foreach (var count in videos)
        {
            var parent = count == videos[0] ? 0 : lastId;
            yield return Next(TaskCondition.VideosWatched, parent, title: 2003, description: 2104, SmallGems, target: count);
        }

        for (var i = 0; i < MapScale.All.Count - 1; i++)
        {
            var parent = i == 0 ? 0 : lastId;
            yield return Next(TaskCondition.MapReached, parent, title: 2004, description: 2105 + i, LargeGems, about: i + 2);
        }

        var lastMapTask = lastId;
        for (var i = 0; i < CardCount; i++)
        {
            var card = FirstCard + i;
            yield return Next(TaskCondition.CardOwned, lastMapTask, title: 2005, description: 2109 + i, LargeGems, about: card);
        }

        TaskTemplate Next(string condition, int parent, int title, int description, int gems, int? target = null, int about = 0)
        {
            return new TaskTemplate
            {
                key = TextOf(++lastId),
                task_name = title,
                task_guide = description,
                parent_task = parent,
                isFormat = target is not null,
                execute_condition = condition,
                execute_value = target ?? 1,
                execute_id = about,
                reward = ItemKind.Gems,
                value = TextOf(gems),
            };
        }
    }
}
