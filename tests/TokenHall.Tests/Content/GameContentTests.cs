/*
 * Resolves the names of sprites, sounds, models and animation states that the tables and a fixed
 * list give, so that a missing asset fails here and not in play. Build turns a prefab name into a
 * node, and AssertStates asks that node's animator for the states by name. A separate test parses
 * the vector drawings.
 */
using TokenHall.Content.Art;
using TokenHall.Desktop.Rendering.Flat;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Tests.Content;

public sealed class GameContentTests : ScreenTest
{
    private static readonly Dictionary<UIAtlas.AtlasType, IEnumerable<string>> Sprites = new()
    {
        [UIAtlas.AtlasType.Game] =
        [
            "button1", "button3", "button_yellow", "button_yellowhui", "niudan_button1", "niudan_button2", "banner", "banner_2",
            "money", "diamond", "street1", "street2", "street3", "street4",
        ],
        [UIAtlas.AtlasType.Card] =
        [
            "tujiannew_level0", "tujiannew_level", "tujiannew_levelmax",
            .. FluidTemplate.Lis().Where(card => card.chip_num > 0).Select(card => card.img_name),
            .. CardTemplate.Lis().Select(card => card.card_icon),
        ],
        [UIAtlas.AtlasType.BabyGame] =
            [.. "0123456789".Select(digit => "game_no" + digit), .. RewardTemplate.Lis().Select(row => "game_" + row.grade)],
    };

    [Fact]
    public void EverythingThatTheTablesAndTheCodeNameIsThere()
    {
        Game.Boot(new());
        // Collects the missing names over the atlases before failing, so one run lists them
        // together.
        Assert.Empty(Sprites.SelectMany(atlas => atlas.Value.Where(name => UIAtlas.GetSprite(atlas.Key, name) is null)));
        Assert.All(SoundTemplate.Lis(), sound => App.Resources.Require<AudioClip>("Audio/" + sound.Name));
        Assert.All(CarrierTemplate.Lis(), row =>
        {
            var model = Build(row.model);
            Assert.NotNull(model.Find(Machine.EffectName));
            AssertStates(model.Get<Animator>(), Machine.WorkingState, Machine.RestingState);
        });

        // The machine's AnimName is a state of the customer, not of the machine. Each customer
        // model therefore needs these eight plays besides its four common states, and a new play
        // must be added to the customer models as well.
        var plays = CarrierTemplate.Lis().Select(row => Build(row.model + "_Root").Get<Machine>().AnimName).Distinct().ToList();
        Assert.Equal(8, plays.Count);
        Assert.All(FluidTemplate.Lis(), row =>
            AssertStates(Build(row.model_name).Get<Customer>().m_animator, ["Idle", "Walk", "Run", "Win", .. plays]));
    }

    /// <summary>
    /// Parsing without an error is not enough: a drawing that yields no operations fails too, with
    /// its path as the message.
    /// </summary>
    [Fact]
    public void EveryDrawingCanBeRead() =>
        Assert.All(Artwork.Paths, path =>
            Assert.True(PictureImages.Parse((VectorPicture)Artwork.Get(path).Picture).ApproximateOperationCount > 0, path));

    private static Node Build(string name) => App.Resources.Require<Template>("Prefabs/" + name).Build();

    private static void AssertStates(Animator animator, params string[] states) =>
        Assert.All(states, state => Assert.True(animator.HasState(state), state));
}
