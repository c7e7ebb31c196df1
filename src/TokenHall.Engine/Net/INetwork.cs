namespace TokenHall.Engine.Net;

/// <summary>The way out to the internet.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Starts a request without stalling the frame. A failure is a result, never an exception.</summary>
    Task<HttpResult> Send(HttpCall call);
}

/// <summary>A request: a POST when it has a body, else a GET.</summary>
public sealed record HttpCall(string Url, byte[]? Body = null, IReadOnlyDictionary<string, string>? Headers = null);

/// <summary>How a request ended. The error is null on success, and a text such as "404 Not Found" for a refusal.</summary>
public sealed record HttpResult(string? Error, byte[] Bytes)
{
    public static HttpResult Failure(string error) => new(error, []);
}
