/*
 * Plays a small animated picture, unplayable addresses and a painted clip through a VideoPlayer,
 * and drives the interface player that sits on the same node. The first two tests count Finished
 * and Failed to show that each is raised just once. The last follows the picture, the frame number
 * and the slider while seeking.
 */
using TokenHall.Game.UI.Framework;

namespace TokenHall.Tests.Engine.Video;

public sealed class VideoPlayerTests : IDisposable
{
    /// <summary>Half a second of red, then half a second of blue.</summary>
    private const string Gif =
        "R0lGODlhAgACAPAAAP8AAAAAACH5BAAyAAAAIf8LTkVUU0NBUEUyLjADAQAAACwAAAAAAgACAAACAoRRACH5BAAyAAAALAAAAAAC"
        + "AAIAgAAA/wAAAAIChFEAOw==";

    /// <summary>
    /// Field initialisers run in the order they are written, so the game has to stay above the
    /// player, which is added to the stage at once.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly VideoPlayer _player = App.Stage.Add(new RectNode("Video")).Add(new VideoPlayer());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGifPlaysToItsEndWhileGameTimeStandsStill()
    {
        var ends = 0;
        App.Files.WriteBytes("clip.gif", Convert.FromBase64String(Gif));
        (App.Time.Scale, _player.UsesUnscaledTime, _player.Address) = (0, true, "clip.gif");
        _player.Finished += () => ends++;
        _player.Play();

        // Game time has a scale of 0, so only unscaled time can move the picture on. After the end
        // the last frame stays in view.
        _game.RunSeconds(0.4f);
        Assert.Equal([255, 0, 0, 255], ((PixelPicture)_player.Picture!).Rgba[..4].ToArray());
        _game.RunSeconds(2);
        Assert.Equal([0, 0, 255, 255], ((PixelPicture)_player.Picture!).Rgba[..4].ToArray());
        Assert.Equal((1, false), (ends, _player.IsPlaying));
    }

    /// <summary>
    /// The second address has a file, but its three bytes are no picture; the first has no file at
    /// all. Both must end the same way, without a retry in the later frames.
    /// </summary>
    [Theory]
    [InlineData("missing.gif")]
    [InlineData("garbage.gif")]
    public void AnUnplayableAddressFailsOnce(string address)
    {
        var failures = 0;
        App.Files.WriteBytes("garbage.gif", [1, 2, 3]);
        _player.Failed += _ => failures++;
        _player.Address = address;
        _player.Play();
        _game.RunFrames(5);
        Assert.Equal((1, false), (failures, _player.IsPlaying));
    }

    [Fact]
    public void TheInterfacePlayerSeeksAndMovesItsSlider()
    {
        var slider = new Slider(new RectNode("Fill"));
        var image = _player.Node.Add(new RawImage());
        var video = _player.Node.Add(new UIVideoPlayer { Mode = UIVideoPlayer.UIMode.RawImage, slider = slider });
        // Lets the new component go through a frame before it is given a clip.
        _game.RunFrames();
        video.SetVideoClip(VideoClip.Painted(Vector2.One, 9.6f, 30, (_, _) => { }), play: true);
        _game.RunSeconds(1.5f);
        Assert.NotNull(image.Picture);

        // Only 1.5 seconds have played, and the step back stops at the first frame rather than
        // going below it. It takes effect without another frame.
        video.ProgressSub();
        Assert.Equal(0, _player.Frame);
        video.ProgressPlus();
        _game.RunSeconds(0.2f);
        Assert.Equal(4, slider.Value);
        // The 9.6-second clip ends within 6.2 seconds of the step forward, and the slider then
        // reads 10, not 9.6.
        _game.RunSeconds(6);
        Assert.Equal((10f, false), (slider.Value, _player.IsPlaying));
    }
}
