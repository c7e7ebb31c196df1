using System.Diagnostics;
using SDL;
using TokenHall.Desktop.Windowing;
using static SDL.SDL3;

namespace TokenHall.Desktop;

/// <summary>Takes the window's events, runs a frame, draws it and sleeps, until something asks to quit.</summary>
internal sealed class GameLoop(GameHost host, QuitSignals signals)
{
    /// <summary>Well under the longest frame that the game counts in full, so a minimised hall loses no time.</summary>
    private const int MinimisedFrameMilliseconds = 200;

    private const float CatchUpSeconds = 1 / 60f;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameDue;
    private bool _hasFocus = true;
    private bool _reportedFocus;
    private bool _isClosed;

    public void Run()
    {
        host.RunFrame(0);
        ReportFocus();
        host.Window.Show();
        var lastFrame = _clock.Elapsed;
        while (!_isClosed && !signals.IsRaised && !host.Game.IsQuitRequested)
        {
            TakeEvents();
            var now = _clock.Elapsed;
            host.RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            ReportFocus();
            if (host.Window.IsMinimised)
            {
                Doze();
            }
            else
            {
                host.Draw();
                SleepUntilNextFrame(host.Game.Time.TargetFrameRate);
            }
        }

        // Whether the request to end reached the game tells a hang in the shutdown from a request that went astray.
        Log.Info(_isClosed ? "The window was closed." : signals.IsRaised ? "A signal asked the game to end." : "The game asked to end.");
        FinishClicks();
    }

    /// <summary>Any event, such as the window's return, ends the wait.</summary>
    private static unsafe void Doze() => SDL_WaitEventTimeout(null, MinimisedFrameMilliseconds);

    /// <summary>A click takes two frames, so a burst of them can still be waiting when the game is about to save.</summary>
    private void FinishClicks()
    {
        while (host.Input.HasBacklog)
        {
            host.RunFrame(CatchUpSeconds);
        }
    }

    private unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    _hasFocus = next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                    break;
                default:
                    WindowInput.Forward(next, host.Window, host.Game.ScreenSize, host.Input);
                    break;
            }
        }
    }

    private void ReportFocus()
    {
        if (_reportedFocus != _hasFocus)
        {
            _reportedFocus = _hasFocus;
            FinishClicks();
            host.Game.SetFocus(_hasFocus);
        }
    }

    private void SleepUntilNextFrame(int frameRate)
    {
        // Counting from when the frame was due keeps the rate exact although every sleep runs a little over.
        var frame = TimeSpan.FromSeconds(1.0 / Math.Max(1, frameRate));
        _frameDue += frame;
        var now = _clock.Elapsed;
        if (_frameDue > now)
        {
            SDL_DelayNS((ulong)(_frameDue - now).TotalNanoseconds);
        }
        else if (now - _frameDue > frame)
        {
            // One late frame is made up for; a stall is not.
            _frameDue = now;
        }
    }
}
