using TokenHall.Game.Core.State;

namespace TokenHall.Tests.Game.Core.World;

public sealed class VisitTests
{
    [Fact]
    public void A_new_hall_serves_its_first_customer()
    {
        using var game = new TestGame().Boot(new() { Level = 2 });
        game.RunUntil(() => UserDataManager.instance.GoneCustomerCount == 1);
        game.Restart();
        Assert.Equal(1, UserDataManager.instance.GoneCustomerCount);
    }
}
