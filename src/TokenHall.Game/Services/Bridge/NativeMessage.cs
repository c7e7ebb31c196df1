namespace TokenHall.Game.Services.Bridge;

/// <summary>What both sides of the bridge agree on about the messages that the platform sends to the game.</summary>
public static class NativeMessage
{
    /// <summary>The name of the node to which the messages are sent.</summary>
    public const string ReceiverName = "ZephApplication";

    public const string Method = "Native_Callback";
    public const string Separator = "#$#";

    public static string Compose(int action, int tag = 0, string value = "") =>
        FormattableString.Invariant($"{tag}{Separator}{value}{Separator}{action}");
}
