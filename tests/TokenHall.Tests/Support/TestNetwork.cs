namespace TokenHall.Tests.Support;

/// <summary>Real HTTP that a test can watch, cut off or answer itself.</summary>
public sealed class TestNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    public List<HttpCall> Calls { get; } = [];

    public Func<HttpCall, Task<HttpResult>> Answer { get; set; } = new HttpNetwork().Send;

    public Task<HttpResult> Send(HttpCall call)
    {
        Calls.Add(call);
        return Answer(call);
    }
}
