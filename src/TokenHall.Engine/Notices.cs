namespace TokenHall.Engine;

/// <summary>Something that happened to the player's stored data and that they must be told about.</summary>
public enum Notice
{
    RestoredPreviousSave,
    StartedAfresh,
    SaveFailed,
}

/// <summary>Notices waiting for the host to show them. Safe to post to from any thread.</summary>
public sealed class Notices
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<Notice> _waiting = new();

    public void Post(Notice notice) => _waiting.Enqueue(notice);

    public bool TryTake(out Notice notice) => _waiting.TryDequeue(out notice);
}
