namespace TokenHall.Desktop;

/// <summary>A reason why the game can't start. Its message is the one line that tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
