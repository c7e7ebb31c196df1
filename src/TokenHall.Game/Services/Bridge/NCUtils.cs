namespace TokenHall.Game.Services.Bridge;

/// <summary>Sharing through the platform's share sheet.</summary>
public static class NCUtils
{
    /// <summary>Shares a picture with a text. The sheet takes no address.</summary>
    public static void ShareMore(string text, string url, string imagePath) => ZephUtils.SharePhoto(imagePath, text, "");
}
