using System.Diagnostics.CodeAnalysis;

namespace TokenHall.Engine.Net;

/// <summary>Real HTTP, on background threads. It opens no socket before the first request.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The engine's HTTP seam: the one way out, used only by a host that chooses it.")]
public sealed class HttpNetwork : INetwork
{
    private const int TimeoutSeconds = 30;

    // A redirect would turn a post into a GET that "succeeds", and carry its headers to another server.
    private static readonly Lazy<HttpClient> Client = new(static () =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
        });

    public bool IsReachable { get; set; } = true;

    public Task<HttpResult> Send(HttpCall call) => Task.Run(async () =>
    {
        try
        {
            using var request = MessageFor(call);
            using var response = await Client.Value.SendAsync(request);
            return response.IsSuccessStatusCode
                ? new HttpResult(null, await response.Content.ReadAsByteArrayAsync())
                : HttpResult.Failure(ErrorOf(response));
        }
        catch (Exception exception) when (exception
            is HttpRequestException or OperationCanceledException or FormatException or InvalidOperationException
            or NotSupportedException)
        {
            return HttpResult.Failure(exception.Message);
        }
    });

    private static HttpRequestMessage MessageFor(HttpCall call)
    {
        var request = call.Body is null
            ? new HttpRequestMessage(HttpMethod.Get, call.Url)
            : new HttpRequestMessage(HttpMethod.Post, call.Url) { Content = new ByteArrayContent(call.Body) };
        foreach (var (name, value) in call.Headers ?? new Dictionary<string, string>())
        {
            // Headers that describe the body are refused by the request and belong on its content.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    /// <summary>Uses the standard wording of the status, since servers word their own as they like.</summary>
    private static string ErrorOf(HttpResponseMessage response)
    {
        using var standard = new HttpResponseMessage(response.StatusCode);
        return FormattableString.Invariant($"{(int)response.StatusCode} {standard.ReasonPhrase}");
    }
}
