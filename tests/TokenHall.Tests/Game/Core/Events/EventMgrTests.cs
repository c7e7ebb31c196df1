/*
 * Checks the event registry: the order of listeners, changes made while notifying, and the tie
 * between an id and one delegate signature. Listeners write to the notes of StageTest, and
 * AssertNoted compares what was noted since the previous check.
 */
using TokenHall.Game.Core.Events;

namespace TokenHall.Tests.Game.Core.Events;

public sealed class EventMgrTests : StageTest
{
    private const int Id = 99;

    [Fact]
    public void ListenersRunInOrderAndChangesCountFromTheNextNotification()
    {
        EventMgr.Register(Id, Plain);
        EventMgr.Register(Id, () => EventMgr.Register(Id, () => Note("late")));
        EventMgr.Register(Id, Plain);
        EventMgr.Notify(Id);
        AssertNoted("plain plain");
        // This removes one of the two Plain registrations. The next round also adds a second
        // "late", which is again not heard until a later one.
        EventMgr.Unregister(Id, Plain);
        EventMgr.Notify(Id);
        AssertNoted("plain late");
    }

    [Fact]
    public void AnIdHoldsToOneSignatureUntilItsLastListenerLeaves()
    {
        // Unregistering from an id never used is silent, whereas the same call after the last
        // listener has left logs "d is null" below.
        EventMgr.Unregister(Id, Plain);
        EventMgr.Register<string>(Id, Note);
        Game.Log.AssertNoErrors();
        EventMgr.Register(Id, Plain);
        Game.Log.ExpectError("CheckRegist error, ");
        EventMgr.Unregister(Id, Plain);
        Game.Log.ExpectError("CheckUnRegist error, ");
        // Notifying with no argument or with a bool reaches nobody, as the id is held by a string
        // listener.
        EventMgr.Notify(Id);
        EventMgr.Notify(Id, true);
        EventMgr.Notify(Id, "text");
        EventMgr.Unregister<string>(Id, Note);
        EventMgr.Unregister<string>(Id, Note);
        Game.Log.ExpectError("CheckUnRegist error, d is null");
        EventMgr.Register(Id, Plain);
        EventMgr.Notify(Id);
        AssertNoted("text plain");
    }

    private void Plain() => Note("plain");
}
