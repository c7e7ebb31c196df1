/*
 * Maps a plan's MapId to a city and, on waking, builds hall, decorations and surroundings into one
 * Site, whose finished result becomes a child of this node.
 */
using TokenHall.Game.Core.World;

namespace TokenHall.Content.Cities;

/// <summary>Builds a map's city the first time that it is shown, and hands its decorations to the game.</summary>
internal sealed class CityScenery(HallPlan plan) : Component
{
    private static readonly (HallStyle Style, Action<Site, HallBuilding> Surround)[] Cities =
    [
        (BreezeTown.Style, BreezeTown.Build),
        (SummerIsland.Style, SummerIsland.Build),
        (HappyFarm.Style, HappyFarm.Build),
        (SnowCity.Style, SnowCity.Build),
        (GameCity.Style, GameCity.Build),
    ];

    /// <summary>
    /// Until the first showing this is the largest value, so Flourish finds no earlier frame and
    /// stays quiet. It also stays quiet within the frame of showing.
    /// </summary>
    public long ShownInFrame { get; private set; } = long.MaxValue;

    public static Node For(HallPlan plan) => new Node("Map").Has(new CityScenery(plan), new AroundEnvironment());

    protected override void OnWake()
    {
        // Map ids count from 1, so id 1 is the first entry; the order of Cities must match the
        // ids.
        var (style, surround) = Cities[plan.MapId - 1];
        var site = new Site(plan);
        var hall = new HallBuilding(site, style);
        // The hall comes first because Decorations reads measurements from it.
        hall.Build();
        Decorations.Build(site, hall, Node.Get<AroundEnvironment>());
        surround(site, hall);
        Node.With(site.Finish());
    }

    protected override void OnEnable() => ShownInFrame = App.Time.FrameCount;
}
