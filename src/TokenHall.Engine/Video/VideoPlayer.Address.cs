namespace TokenHall.Engine.Video;

public sealed partial class VideoPlayer
{
    private string? _address;
    private WebRequest? _download;

    /// <summary>Raised with the reason when the clip at <see cref="Address"/> can't be played. The player has then stopped.</summary>
    public event Action<string>? Failed;

    /// <summary>
    /// The http address or file path of an animated GIF or WebP, in place of a clip. It is fetched once the player is told to
    /// play, and then becomes <see cref="Clip"/>. Setting it stops the player.
    /// </summary>
    public string? Address
    {
        get => _address;
        set
        {
            Clip = null;
            _address = value;
        }
    }

    private void Fetch(string address)
    {
        var uri = Uri.TryCreate(address, UriKind.Absolute, out var parsed) ? parsed : null;
        if (uri?.Scheme is not ("http" or "https"))
        {
            ReadFile(uri is { IsFile: true } ? uri.LocalPath : address);
        }
        else if ((_download ??= WebRequest.Get(address)) is { IsDone: true } download)
        {
            _download = null;
            Open(download.Error is null ? download.Bytes : null, download.Error);
        }
    }

    private void ReadFile(string path)
    {
        try
        {
            Open(App.Files.ReadBytes(path), "There is no such file.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Open(null, exception.Message);
        }
    }

    private void Open(byte[]? file, string? whyMissing)
    {
        _clip = file is null ? null : Runtime.Current.Host.VideoDecoder?.Decode(file);
        if (_clip is null)
        {
            var reason = (file is null ? whyMissing : null) ?? "It is not an animated GIF or WebP.";
            Stop();
            Log.Warning($"A video can't be played: {reason}");
            Failed?.Invoke(reason);
        }
    }
}
