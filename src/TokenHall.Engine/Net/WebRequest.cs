namespace TokenHall.Engine.Net;

/// <summary>An HTTP request under way, which a routine waits for with <c>yield return request.UntilDone;</c>.</summary>
public sealed class WebRequest
{
    private readonly Task<HttpResult> _result;

    private WebRequest(HttpCall call) => _result = App.Network.Send(call);

    public bool IsDone => _result.IsCompleted;

    public Wait UntilDone => Wait.Until(() => IsDone);

    /// <summary>Why it failed; null while it is under way and after a success.</summary>
    public string? Error => IsDone ? _result.Result.Error : null;

    /// <summary>The body of the answer; empty while it is under way and after a failure.</summary>
    public byte[] Bytes => IsDone ? _result.Result.Bytes : [];

    public static WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null) => new(new(url, null, headers));

    public static WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers) =>
        new(new(url, body, headers));
}
