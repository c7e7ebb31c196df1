namespace TokenHall.Desktop.Storage;

/// <summary>Tells what a full, failing or locked disk throws from the faults of the program.</summary>
internal static class DiskFault
{
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
