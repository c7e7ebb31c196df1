/*
 * Answers the game's tracking requests over real HTTP and keeps the accepted ones for the tests to
 * read. The constructor finds a port and starts the Serve loop in the background, and Connect then
 * points a game at it. A test sets Status to make the server fail, and a request is recorded only
 * if its signature fits and Status is OK. Dispose closes the listener, which also ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace TokenHall.Tests.Game.Services.Tracking;

/// <summary>A real tracking server on loopback, which takes only requests whose signature it can work out itself.</summary>
internal sealed class TrackingServer : IDisposable
{
    public const string Key = "0123456789abcdef";

    private readonly HttpListener _listener = new();

    public TrackingServer()
    {
        // Port 0 lets the system pick a free port. HttpListener needs a fixed one, so the probe is
        // closed first and its port reused.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    public List<string> Bodies { get; } = [];

    public List<string> InstallReports { get; } = [];

    /// <summary>
    /// Evaluated anew on each enumeration, so it includes bodies that arrived since. Only the first
    /// event of a body is read.
    /// </summary>
    public IEnumerable<JsonElement> Events => Bodies.Select(body => JsonElement.Parse(body).GetProperty("events")[0]);

    public IEnumerable<string> Actions => Events.Select(report => report.GetProperty("action").GetString()!);

    /// <summary>Points a game at this server. Each request is over before its frame is, so that a test only counts frames.</summary>
    public TestGame Connect(TestGame game)
    {
        game.Settings["Tracking:EventServer"] = game.Settings["Tracking:InstallServer"] = Address;
        game.Settings["Tracking:AppKey"] = Key;
        // Blocking on the result holds the frame until the server has answered.
        game.Network.Answer = call => Task.FromResult(new HttpNetwork().Send(call).Result);
        return game;
    }

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var request = context.Request;
            using var reader = new StreamReader(request.InputStream);
            var isEvent = request is { HttpMethod: "POST", RawUrl: "/track.do", ContentType: "application/json" };
            // An event is signed over its body, and anything else over its raw address, still
            // escaped as it was sent.
            var signed = isEvent ? await reader.ReadToEndAsync() : request.RawUrl!;
            var isGenuine = request.Headers["sign"] == Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed + Key)));
            // The record is made before the response closes, so a sender that has its answer can
            // rely on finding it here.
            if (isGenuine && Status == HttpStatusCode.OK)
            {
                (isEvent ? Bodies : InstallReports).Add(signed);
            }

            context.Response.StatusCode = (int)(isGenuine ? Status : HttpStatusCode.Forbidden);
            // An unusual reason phrase makes sure that the client goes by the status code alone.
            context.Response.StatusDescription = "In my own words";
            context.Response.Close();
        }
    }
}
