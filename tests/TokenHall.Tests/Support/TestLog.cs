/*
 * Sorts messages by level into lists, where an error stays pending until ExpectError takes it out,
 * and AssertNoErrors fails on what is left.
 */
namespace TokenHall.Tests.Support;

/// <summary>Keeps what a game logs.</summary>
public sealed class TestLog : ILogSink
{
    private readonly List<string> _errors = [];

    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public void Write(LogLevel level, string message) =>
        (level switch { LogLevel.Error => _errors, LogLevel.Warning => Warnings, _ => Infos }).Add(message);

    /// <summary>Asserts that an error holding a text was logged, and accepts it.</summary>
    public void ExpectError(string text)
    {
        var index = _errors.FindIndex(error => error.Contains(text, StringComparison.Ordinal));
        Assert.True(index >= 0, $"No error holds \"{text}\". Logged: {string.Join('\n', _errors)}");
        // Removes just the first match, so an error logged twice must be expected twice.
        _errors.RemoveAt(index);
    }

    public void AssertNoErrors()
    {
        if (_errors.Count > 0)
        {
            // Repeats are dropped before the cut to five, so one recurring error can't crowd out
            // the rest.
            Assert.Fail("Errors were logged:\n" + string.Join('\n', _errors.Distinct().Take(5)));
        }
    }
}
