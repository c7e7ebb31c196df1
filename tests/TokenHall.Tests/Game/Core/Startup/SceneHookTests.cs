/*
 * Checks three hooks tied to scenes: the jump to the game scene at load, the marker that carries a
 * node into the next scene, and the developers' label. Load registers a scene, switches to it and
 * runs frames, so a test goes on with the scene in place.
 */
using TokenHall.Game.Core.Startup;

namespace TokenHall.Tests.Game.Core.Startup;

public sealed class SceneHookTests : StageTest
{
    [Theory]
    [InlineData("Test", "Test")]
    [InlineData("Other", ApplicationScene.GameSceneName)]
    public void TheLoadHookGoesToTheGameFromEverySceneButTheTestScene(string first, string expected)
    {
        // The scene must be current before Initialize, which decides by its name.
        Load(first);
        InitializeOnLoad.Initialize();
        Game.RunFrames();
        Assert.Equal(expected, App.Stage.SceneName);
    }

    [Fact]
    public void OnlyAMarkedNodeOutlivesItsScene()
    {
        var (kept, plain) = (new Node("Kept").Has(new DontDestroyObj()), new Node("Plain"));
        Load("First", kept, plain);
        Load("Second");
        Assert.Equal((true, true), (kept.IsActiveOnStage, plain.IsDestroyed));
    }

    [Fact]
    public void TheDevelopersLabelIsEmptyUntilItsTextIsSet()
    {
        var label = new Label { Text = "Left over" };
        AddCanvas(new RectNode("Info").Has(label, new Info()));
        Game.RunFrames();
        Assert.Equal("", label.Text);
        // The text is static and the label takes it over as frames run, which is also what wiped
        // "Left over" above.
        Info.debugStr = "60 fps";
        Game.RunFrames();
        Assert.Equal("60 fps", label.Text);
    }

    private void Load(string scene, params Node[] nodes)
    {
        // The scene is built from the very nodes passed in, so a test can check their fate
        // afterwards.
        App.Resources.AddScene(scene, () => nodes);
        App.Stage.LoadScene(scene);
        Game.RunFrames();
    }
}
