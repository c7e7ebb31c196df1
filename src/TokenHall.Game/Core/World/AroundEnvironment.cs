using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;

namespace TokenHall.Game.Core.World;

/// <summary>Shows those decorations of a map's scenery that the player has earned. Any of them may be absent.</summary>
public sealed class AroundEnvironment : Component
{
    private const int RabbitCard = 1001;
    private const int ChickenCard = 1002;
    private const int CatCard = 1003;
    private const int BearCard = 1004;

    public Node? Railing;
    public Node? Gift;
    public Node? Horn;
    public Node? Air_conditioning;

    /// <summary>The beverage stand.</summary>
    public Node? Lannes;

    /// <summary>The sign that says that a beverage stand can be built.</summary>
    public Node? BarInstructions;

    public Node? Doll_bear;
    public Node? Doll_cat;
    public Node? Doll_chicken;
    public Node? Doll_rabbit;

    /// <summary>The stand's takings, which <see cref="GameMap"/> shows when they can be collected.</summary>
    public Node? PigBank;

    public void Init()
    {
        var player = UserDataManager.instance;
        Railing?.SetActiveOptimize(player.IsOpenRailing);
        Gift?.SetActiveOptimize(player.IsOpenGift);
        Horn?.SetActiveOptimize(player.IsOpenHorn);
        Air_conditioning?.SetActiveOptimize(player.IsOpenAir);
        Lannes?.SetActiveOptimize(player.IsOpenLannes);
        BarInstructions?.SetActiveOptimize(player.Level >= GlobalTemplate.Require("lannes_lock_level").goobal_num);
        Doll_bear?.SetActiveOptimize(Owns(BearCard));
        Doll_cat?.SetActiveOptimize(Owns(CatCard));
        Doll_chicken?.SetActiveOptimize(Owns(ChickenCard));
        Doll_rabbit?.SetActiveOptimize(Owns(RabbitCard));
    }

    protected override void OnStart() => EventMgr.Register(EventUtil.onOpenScenePart, Init);

    protected override void OnDestroy() => EventMgr.Unregister(EventUtil.onOpenScenePart, Init);

    private static bool Owns(int card) => CardManager.instance.GetCardById(card) is { Level: > 0 };
}
