using TokenHall.Content.Bridge;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Desktop.Bridge;

public sealed partial class DesktopBridge
{
    private readonly Func<string, Task<bool>> _browser;
    private readonly Queue<Task<bool>> _openings = new();

    private void Open(string parameter)
    {
        // There is no browser inside the window, so an address that asks for one opens like any other.
        var text = parameter.EndsWith(ZephUtils.InAppSuffix, StringComparison.Ordinal)
            ? parameter[..^ZephUtils.InAppSuffix.Length]
            : parameter;
        if (string.IsNullOrWhiteSpace(text))
        {
            _presenter.Show(Prompts.NoAddress);
        }
        else if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "market")
        {
            // Escaping also adds a slash that a store address does not have, so a sound address stays as it is.
            _openings.Enqueue(_browser(address.IsWellFormedOriginalString() ? text.Trim() : address.AbsoluteUri));
        }
        else
        {
            Log.Warning("Only http, https and market addresses are opened.");
            _presenter.Show(Prompts.AddressFailed);
        }
    }

    private void CheckOpenings()
    {
        while (_openings.TryPeek(out var opening) && opening.IsCompleted)
        {
            if (_openings.Dequeue() is not { IsCompletedSuccessfully: true, Result: true })
            {
                _presenter.Show(Prompts.AddressFailed);
            }
        }
    }
}
