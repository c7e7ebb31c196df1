/*
 * Plays customer visits in a TestGame and checks what they leave behind: money, counts, moods,
 * positions and models. A test starts a game at chosen levels, waits with RunUntil or WaitFor
 * until the first machine's customer reaches Run, Play or Win, and then reads the world at that
 * moment, so the order of waits and asserts matters. The shared steps of HallSteps read the player
 * and the stage through static members, so a game must be running before they are used. Other
 * tests cut a visit short by adding a machine, or follow arrivals and walking paths over a longer
 * run.
 */
using TokenHall.Content.Cities;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.World;
using TokenHall.Game.Tables;
using static TokenHall.Tests.Game.Core.World.HallSteps;

namespace TokenHall.Tests.Game.Core.World;

public sealed class VisitTests
{
    /// <summary>
    /// The first machine climbs a tier with each 18 levels: level 37 is 2 × 18 + 1, so it stands at
    /// tier 3 and pays three times the card income.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, "happy")]
    [InlineData(37, 3, true, "gift")]
    public void ACustomerPlaysPaysCheersAndWalksOut(int machineLevel, int tier, bool hasGifts, string mood)
    {
        using var game = new TestGame()
            .Prepare(new() { Machines = machineLevel, Change = record => record.isOpenGift = hasGifts })
            .Launch();
        var machine = game.FirstMachine();
        var customer = game.WaitFor(AnimatorControllerType.Play);
        var start = App.Time.Elapsed;
        AssertNear(machine.Node.Position, customer.Node.Position);
        Assert.True(machine.Model.Children[0].Child("vfx").IsActive);
        // The animation is fitted to the play time, so a play that lasts twice as long runs the
        // animator at half the speed.
        Assert.Equal(20 / Player.FinalSpeedTime, customer.m_animator.Speed, 0.001);

        game.WaitFor(AnimatorControllerType.Win);
        Assert.Equal(Player.FinalSpeedTime, App.Time.Elapsed - start, 0.05);
        Assert.Equal((decimal)(CardManager.instance.GetTotalIncome(customer.Id) * tier), Coins);
        Assert.Equal((1, 10f), (Player.GoneCustomerCount, Player.TotalExp));
        Assert.False(machine.Model.Children[0].Child("vfx").IsActive);
        var burst = Assert.Single(game.World.m_entrance.m_particleNode.Children);
        AssertNear(machine.Node.Position + Vector3.UnitY, burst.Position);

        // The money is in on entering Win, but the customer keeps the machine for another 1.3
        // seconds. The clock is read before both waits so that the burst's wait counts towards
        // that span.
        var paidAt = App.Time.Elapsed;
        game.RunUntil(() => !burst.IsActive, withinSeconds: 1);
        game.RunUntil(() => machine.m_curCustomer != customer);
        Assert.Equal(1.3, App.Time.Elapsed - paidAt, 0.05);
        Assert.Equal(mood, customer.Mood());

        game.RunUntil(() => !customer.IsLive);
        // The position is read after the customer has ended, so ending a visit must leave the node
        // where the walk stopped.
        AssertNear(new Vector3(-59.81f, 0, -5.7f), customer.Node.Position);
    }

    [Fact]
    public void TheQueueFillsToItsCapacityTurnsACornerAndLosesPatience()
    {
        using var game = new TestGame().Boot(new() { QueueLength = 12, ArrivalRate = 10 });
        var entrance = game.World.m_entrance;
        var capacity = Player.GetlineCount(false);
        // With a smaller capacity, the 10 or 11 customers counted next could simply be a full
        // queue.
        Assert.True(capacity > 10);
        Assert.InRange(game.Customers().Count, 10, 11);

        game.RunSeconds(17.2f);
        Assert.Equal("angry", entrance.Waiting.First().Mood());
        Assert.DoesNotContain(game.Customers().Except(entrance.Waiting), customer => customer.Mood() == "angry");

        // With the one machine taken for good, the queue comes to rest.
        game.WaitFor(AnimatorControllerType.Play).NoBehaviour();
        // The held customer does not free its machine, so by now the queue must stand at its
        // capacity instead of hovering below it.
        game.RunSeconds(40);
        Assert.Equal(capacity, entrance.Waiting.Count);
        Assert.Equal(FormattableString.Invariant($"<color=#ffff00ff>{capacity}</color>"), entrance.m_textLineupNum1.Text);
        Assert.Equal(FormattableString.Invariant($"<color=#ff00ff>{capacity}</color>"), entrance.m_textLineupNum2.Text);
        // Places are measured from the door. In a straight line place 5 would be at x = 5 × 0.7 =
        // 3.5; it is at x = 1.4 and z = 1.8 because the queue has turned.
        var places = entrance.Waiting.Select(customer => customer.Node.Position - entrance.m_door.Position).ToList();
        AssertNear(Vector3.Zero, places[0]);
        AssertNear(new Vector3(0.7f, 0, 0), places[1]);
        AssertNear(new Vector3(1.4f, 0, 1.8f), places[5]);
        Assert.All(entrance.Waiting, customer => Assert.Null(customer.Mood()));
    }

    /// <summary>
    /// A customer waits from the moment it appears, so one that took long to reach its place would hold up the rest. Arrivals
    /// come in whole frames: the next one's timer is armed inside the timer pass and advanced in it, so for an interval I and a
    /// frame time f each one follows the last after (⌈I/f⌉ − 1)·f seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0.05f)]
    [InlineData(1, 10, 0.05f)]
    [InlineData(1, 10, 1 / 60f)]
    [InlineData(1, 10, 1 / 15f)]
    [InlineData(2, 4, 0.05f)]
    [InlineData(2, 13, 0.05f)]
    [InlineData(3, 4, 0.05f)]
    [InlineData(3, 13, 0.05f)]
    [InlineData(4, 5, 0.05f)]
    [InlineData(4, 18, 0.05f)]
    [InlineData(5, 5, 0.05f)]
    [InlineData(5, 18, 0.05f)]
    public void WithMachinesToSpareCustomersAreServedAsFastAsTheyArrive(int map, int arrivalRate, float frameSeconds)
    {
        const int QueueLength = 2;
        // The first character of a row's key is its map, so '3' - '0' = 3 selects map 3. The
        // number of rows serves as the top level for both machines and speed, which leaves
        // arrivals as the bottleneck.
        var top = MainTemplate.Lis().Count(row => row.key[0] - '0' == map);
        using var game = new TestGame { FrameSeconds = frameSeconds }.Boot(
            new() { Map = map, Machines = top, Speed = top, QueueLength = QueueLength, ArrivalRate = arrivalRate });
        // The first minute is left out of the count, because the hall starts without a steady
        // flow.
        game.RunSeconds(60);
        var (served, start) = (Player.GoneCustomerCount, App.Time.Elapsed);
        game.RunSeconds(300);

        var interval = 1 / Player.GetlineRate(false);
        // For example, an interval of 0.92 s with frames of 0.05 s takes ⌈18.4⌉ − 1 = 18 frames,
        // so a customer comes every 0.9 s, or 1.11 a second.
        var arriving = 1 / ((MathF.Ceiling(interval / frameSeconds) - 1) * frameSeconds);
        var rate = (Player.GoneCustomerCount - served) / (App.Time.Elapsed - start);
        Assert.InRange(rate, 0.97 * arriving, 1.03 * arriving);
        AssertNear(HallPlan.Of(map).Door + new Vector3(1.4f, 0, 0), game.World.m_entrance.m_begin.Position);
    }

    /// <summary>
    /// Three machines fill a room, so the fourth opens the next. At Win the first customer has
    /// already paid, at Run and Play it has not; either way the totals must hold one payment per
    /// visitor.
    /// </summary>
    [Theory]
    [InlineData(AnimatorControllerType.Run)]
    [InlineData(AnimatorControllerType.Play)]
    [InlineData(AnimatorControllerType.Win)]
    public void OpeningARoomEndsEachVisitPaidExactlyOnce(AnimatorControllerType doing)
    {
        using var game = new TestGame().Prepare(new() { Machines = 3 }).Launch();
        game.WaitFor(doing);
        // The list must be built before the machine is added, since that clears m_curCustomer.
        // OfType drops the null of a machine that has no customer.
        var visitors = game.World.machineRoom.Machines.Select(machine => machine.m_curCustomer).OfType<Customer>().ToList();
        var owed = visitors.Sum(customer => CardManager.instance.GetTotalIncome(customer.Id));

        AddMachine();

        Assert.Equal((4, 4), (game.World.machineRoom.MachineCount, Player.Main_carrierNum_lv));
        Assert.Equal((visitors.Count, (decimal)owed), (Player.GoneCustomerCount, Coins));
        Assert.All(visitors, customer => Assert.False(customer.IsLive));
        Assert.All(game.World.machineRoom.Machines, machine => Assert.False(machine.IsBusy));
    }

    [Fact]
    public void NothingOfAnEndedVisitTouchesTheCustomerWhenItIsReused()
    {
        using var game = new TestGame().Boot(new() { Machines = 3 });
        var entrance = game.World.m_entrance;
        var customer = game.WaitFor(AnimatorControllerType.Win);
        customer.SetEmoji(CustomerEmoji.happy);
        // One second falls inside the 1.3 seconds of cheering, so the visit is cut off with its
        // later steps still to come.
        game.RunSeconds(1);
        AddMachine();

        // The same object is lined up again at once, which must also wipe the happy mark of the
        // ended visit.
        customer.LineUp("1", entrance, entranceLineId: 1000);
        Assert.Null(customer.Mood());
        customer.SetEmoji(CustomerEmoji.angry);
        // This outlasts the rest of the old cheer. A step left over from it would replace the new
        // behaviour or the angry mark.
        game.RunSeconds(2.5f);

        Assert.IsType<LineUpToDoor>(customer.m_customerBehaviour.m_curBehaviour);
        Assert.Equal("angry", customer.Mood());
    }

    /// <summary>
    /// The hall holds 18 machines, so level 19 adds none and raises the first to tier 2 instead.
    /// The customer began to play at tier 1 but pays double, because the tier counts at the moment
    /// of payment.
    /// </summary>
    [Fact]
    public void AMachineUpgradedDuringAPlayKeepsItsCustomerAndPaysTheNewTier()
    {
        using var game = new TestGame().Boot(new() { Machines = 18 });
        var customer = game.WaitFor(AnimatorControllerType.Play);

        AddMachine();

        var model = Assert.Single(game.FirstMachine().Model.Children);
        Assert.Equal(("Idle_Carrier_Arcade02", 18), (model.Name, game.World.machineRoom.MachineCount));
        Assert.Same(customer, game.WaitFor(AnimatorControllerType.Win));
        Assert.Equal((decimal)(2 * CardManager.instance.GetTotalIncome(customer.Id)), Coins);
    }

    /// <summary>
    /// 54 is 3 × 18, the last machine at the last tier. A further request leaves the level alone
    /// and only writes to the log.
    /// </summary>
    [Fact]
    public void AMachineBeyondTheLastTierRaisesNoLevel()
    {
        using var game = new TestGame().Boot(new() { Machines = 54 });
        AddMachine();
        Assert.Equal(54, Player.Main_carrierNum_lv);
        Assert.Contains("不对劲", game.Log.Infos);
    }

    [Fact]
    public void TheModelGlidesWhereTheCustomerJumps()
    {
        using var game = new TestGame().Prepare(new()).Launch();
        var customer = game.WaitFor(AnimatorControllerType.Run);
        var model = customer.m_animator.Node;
        var was = model.Position;
        // The condition does the checking: each time it runs, the model may have moved 0.15 at
        // most since the time before. It ends when the machine is free or has another customer.
        game.RunUntil(() =>
        {
            AssertNear(was, model.Position, within: 0.15f);
            was = model.Position;
            return !game.FirstMachine().IsBusy || game.FirstMachine().m_curCustomer != customer;
        });
        AssertNear(customer.Node.Position, model.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void NobodyWalksThroughAMachineInAnyLayout(int map)
    {
        const float BodyRadius = 0.25f;
        var plan = HallPlan.Of(map);
        for (var rooms = 1; rooms <= plan.Rooms; rooms++)
        {
            using var game = new TestGame { FrameSeconds = 0.05f }.Boot(new() { Map = map, Machines = 3 * rooms, QueueLength = 12 });
            var machines = game.World.machineRoom.Machines;
            var footprints = machines.Select(machine => Footprint(machine, BodyRadius)).ToList();
            // A machine leaves this set with its first Win, and that customer is then followed in
            // the leaving list until it is gone, so the way out is checked as well as the way in.
            var unserved = machines.ToHashSet();
            var leaving = new List<Customer>();
            AssertNear(plan.Door, game.World.m_entrance.m_door.Position, within: 0.05f);
            AssertNear(plan.WaitingLabel, game.World.m_entrance.m_textLineupNum1.Node.Position);

            game.RunUntil(withinSeconds: 200, condition: () =>
            {
                // Asking for a customer at each check keeps the hall busy without waiting for the
                // arrival timer.
                game.World.m_entrance.CreateCustom(throughTarget: true);
                foreach (var customer in game.Customers())
                {
                    var at = customer.Node.Position;
                    var hit = footprints.FindIndex(footprint => footprint.Contains(new Vector2(at.X, at.Z)));
                    // Only the exact position of its own machine is allowed. A customer walking
                    // the last stretch inside the footprint would fail, so it has to jump onto the
                    // machine.
                    var isAtOwn = hit >= 0 && machines[hit].m_curCustomer == customer && at == machines[hit].Node.Position;
                    Assert.True(hit < 0 || isAtOwn, $"With {rooms} rooms somebody at {at} is inside machine {hit}.");
                    // Remove is true only the first time, so each machine contributes one
                    // customer. It must come after the Win check, as it changes the set.
                    if (customer.m_curAnimatorControllerType == AnimatorControllerType.Win && unserved.Remove(customer.m_targetMachine))
                    {
                        leaving.Add(customer);
                    }
                }

                leaving.RemoveAll(customer => !customer.IsLive);
                return unserved.Count == 0 && leaving.Count == 0;
            });
        }
    }

    /// <summary>The floor under a machine's meshes, widened by a margin.</summary>
    private static Rect Footprint(Machine machine, float margin)
    {
        // Vertices are taken to world space first, so the rotation and scale of each part count,
        // and then the height is dropped.
        var points = machine.Model.AllBelow<MeshRenderer>()
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.Node.ToWorld(vertex.Position)))
            .Select(point => new Vector2(point.X, point.Z))
            .ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // The margin is added on both sides, hence twice: meshes from x = 1 to 3 with a margin of
        // 0.25 give centre 2 and width 2.5, so 0.75 to 3.25.
        return Rect.Around((min + max) / 2, max - min + new Vector2(2 * margin));
    }
}
