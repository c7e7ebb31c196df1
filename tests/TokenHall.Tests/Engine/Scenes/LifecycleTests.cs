/*
 * Checks when components wake, enable, start, update and die, by putting probes on nodes and
 * comparing the order of their notes. A Probe writes its node's name and the callback for every
 * call, and can be told to act inside one of them, which lets a test destroy, move or throw in the
 * middle of a pass. AssertNoted compares only what was noted since its previous call, so each
 * assertion covers one stage of the test.
 */
namespace TokenHall.Tests.Engine.Scenes;

public sealed class LifecycleTests : StageTest
{
    /// <summary>
    /// Waking and enabling happen inside Add, parent first and node by node. Starting waits for the
    /// next frame, where each pass covers the whole tree before the following pass begins.
    /// </summary>
    [Fact]
    public void ATreeWakesWhenItJoinsTheStageAndStartsBeforeItsFirstUpdate()
    {
        var tree = Probed("a").With(Probed("b"));
        AssertNoted("");
        App.Stage.Add(tree);
        AssertNoted("a.wake a.enable b.wake b.enable");
        Game.RunFrames();
        AssertNoted("a.start b.start a.update b.update a.late b.late");
    }

    [Fact]
    public void AnInactiveAncestorHoldsEverythingBelowIt()
    {
        var parent = App.Stage.Add(new Node("parent").Hidden().With(Probed("a")));
        Game.RunFrames();
        AssertNoted("");
        // Switching on and off between frames wakes and enables the probe at once, but it is
        // inactive again when the frame comes, so it doesn't start.
        parent.IsActive = true;
        parent.IsActive = false;
        Game.RunFrames();
        AssertNoted("a.wake a.enable a.disable");
        // Waking isn't repeated. The start still owed from before happens in the first frame that
        // finds the probe active, and comes once despite the switching.
        parent.IsActive = true;
        parent.IsActive = false;
        parent.IsActive = true;
        Game.RunFrames();
        AssertNoted("a.enable a.disable a.enable a.start a.update a.late");
    }

    /// <summary>
    /// Destroy only marks the tree: b still updates and both late updates run before anything is
    /// torn down. The hidden node was never awake, so it gets neither a disable nor a destroy.
    /// </summary>
    [Fact]
    public void ADestroyedTreeSeesItsFrameOut()
    {
        var tree = App.Stage.Add(Probed("a", "update", probe => probe.Node.Destroy()).With(Probed("b"), Probed("asleep").Hidden()));
        AssertNoted("a.wake a.enable b.wake b.enable");
        Game.RunFrames(2);
        AssertNoted("a.start b.start a.update b.update a.late b.late a.disable a.destroy b.disable b.destroy");
        Assert.True(tree.IsDestroyed);
        Assert.Empty(App.Stage.Root.Children);
    }

    /// <summary>
    /// Each deed changes a list while the stage may be walking it. If a loses a component,
    /// disappears or moves behind b, a plain walk by index could skip whatever slid into the gap.
    /// </summary>
    [Theory]
    [InlineData("destroys its component")]
    [InlineData("destroys its node")]
    [InlineData("goes to the back")]
    public void WhatOneComponentDoesAsItWakesLeavesNoOtherAsleep(string deed)
    {
        var first = Probed("a", "wake", deed switch
        {
            "destroys its component" => probe => probe.Destroy(),
            "destroys its node" => probe => probe.Node.DestroyNow(),
            _ => probe => probe.Node.MoveToLast(),
        });
        // The second probe on the same node is the neighbour that could be skipped when the first
        // destroys only its component.
        var tree = App.Stage.Add(new Node("parent").With(first.Has(new Probe(Note)), Probed("b")));
        Assert.All(tree.AllBelow<Probe>(), probe => Assert.True(probe.IsLive));
    }

    /// <summary>
    /// The probe notes its update before it throws, so a.update is still listed. The failure costs
    /// a nothing later in the frame, as a.late shows, nor does it stop b.
    /// </summary>
    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        App.Stage.Add(Probed("a", "update", _ => throw new InvalidOperationException("Jammed")).With(Probed("b")));
        Game.RunFrames();
        AssertNoted("a.wake a.enable b.wake b.enable a.start b.start a.update b.update a.late b.late");
        Game.Log.ExpectError("Jammed");
    }

    [Fact]
    public void ASceneReplacesEverythingThatIsNotKept()
    {
        App.Resources.AddScene("Next", () => [Probed("new")]);
        App.Stage.Add(Probed("old"));
        App.Stage.KeepAcrossScenes(App.Stage.Add(new Node("kept")));
        App.Stage.LoadScene("Next");
        // LoadScene only requests the change; the old tree lives until the next frame. There it is
        // destroyed before the new one wakes, and the new one starts and updates within that same
        // frame.
        AssertNoted("old.wake old.enable");
        Game.RunFrames();
        AssertNoted("old.disable old.destroy new.wake new.enable new.start new.update new.late");
        Assert.Equal(["kept", "new"], App.Stage.Root.Children.Select(node => node.Name));
        Assert.Equal("Next", App.Stage.SceneName);
    }

    /// <summary>
    /// Send goes by node name and Broadcast to the whole tree, parent first. A hidden node is
    /// passed over by both.
    /// </summary>
    [Fact]
    public void MessagesReachActiveReceiversOnly()
    {
        App.Stage.Add(Probed("a").With(Probed("b"), Probed("hidden").Hidden()));
        AssertNoted("a.wake a.enable b.wake b.enable");
        App.Stage.Send("b", "Ring", "1");
        App.Stage.Send("hidden", "Ring", "2");
        App.Stage.Broadcast("Ring", "3");
        AssertNoted("b.Ring1 a.Ring3 b.Ring3");
    }

    private Node Probed(string name, string? callback = null, Action<Probe>? act = null) =>
        new Node(name).Has(new Probe(Note, callback, act));

    /// <summary>Notes each of its callbacks, and acts in one of them.</summary>
    private sealed class Probe(Action<string> note, string? actsIn = null, Action<Probe>? act = null)
        : Component, IUpdatable, ILateUpdatable, IMessageReceiver
    {
        public void Update() => Called("update");

        public void LateUpdate() => Called("late");

        public void Receive(string name, string argument) => Called(name + argument);

        protected override void OnWake() => Called("wake");

        protected override void OnEnable() => Called("enable");

        protected override void OnStart() => Called("start");

        protected override void OnDisable() => Called("disable");

        protected override void OnDestroy() => Called("destroy");

        private void Called(string callback)
        {
            // The note comes before the act, so it is kept even when the act throws or destroys
            // the probe.
            note($"{Node.Name}.{callback}");
            if (callback == actsIn)
            {
                act?.Invoke(this);
            }
        }
    }
}
