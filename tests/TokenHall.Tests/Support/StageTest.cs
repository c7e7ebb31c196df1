namespace TokenHall.Tests.Support;

/// <summary>A test that begins with an empty stage and notes what happens on it.</summary>
public abstract class StageTest : IDisposable
{
    private readonly List<string> _notes = [];

    protected TestGame Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected static RectNode AddCanvas(params Node[] children) =>
        App.Stage.Add(new RectNode("Canvas").Has(new Canvas()).With(children));

    protected void Note(string happening) => _notes.Add(happening);

    /// <summary>Asserts what was noted since the last check, in order and joined by blanks.</summary>
    protected void AssertNoted(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _notes));
        _notes.Clear();
    }
}
