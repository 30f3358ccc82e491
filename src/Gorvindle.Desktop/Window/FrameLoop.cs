/*
 * Drives the game: each turn takes SDL's events, advances the world by the time that passed,
 * presents the picture and sleeps until the next frame is due. A quit event or a signal sets
 * _isClosing, which is checked between frames, so a frame in progress is completed. While the
 * window is minimized the world gets no frames, and the loop only waits for events.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Gorvindle.Client;
using SDL;
using static SDL.SDL3;

namespace Gorvindle.Desktop;

/// <summary>
/// Runs the world at its frame rate until the window is closed, the game quits or the process is told to end.
/// </summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    private const int DefaultFrameRate = 60;
    /// <summary>
    /// Limits each wait, so that a signal, which only sets _isClosing, is noticed after about a
    /// quarter of a second at the latest.
    /// </summary>
    private const int MinimizedWaitMs = 250;

    private readonly World _world;
    private readonly GameWindow _window;
    private readonly SoundOutput _sound;
    private readonly InputTranslator _input;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    /// <summary>
    /// Held in a field because a registration that is garbage collected stops handling its signal.
    /// </summary>
    private readonly PosixSignalRegistration[] _signals;
    private readonly LayoutFile? _layout;
    /// <summary>
    /// Volatile because signal handlers set it on another thread while Run reads it.
    /// </summary>
    private volatile bool _isClosing;
    private bool _isMinimized;

    /// <param name="layoutPath">Where to keep the list of what can be tapped, if anywhere.</param>
    public FrameLoop(World world, GameWindow window, SoundOutput sound, string? layoutPath = null)
    {
        (_world, _window, _sound) = (world, window, sound);
        _layout = layoutPath is null ? null : new LayoutFile(layoutPath);
        _input = new InputTranslator(world.Input, window);
        _signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];
    }

    public void Run()
    {
        _window.SetIcon(GorvindleGame.Icon);
        var (last, due) = (_clock.Elapsed, _clock.Elapsed);
        while (!_isClosing && !_world.IsQuitRequested)
        {
            TakeEvents();
            var now = _clock.Elapsed;
            if (_isMinimized)
            {
                // With null the event stays in the queue, for TakeEvents to handle on the next
                // turn.
                SDL_WaitEventTimeout(null, MinimizedWaitMs);
                // Restarts both times, so that the first frame after the window returns does not
                // count the time it was minimized.
                last = due = _clock.Elapsed;
                continue;
            }

            NativeHeap.ReleaseWhenDue(now, _world.IsStill);
            _world.Frame((float)(now - last).TotalSeconds);
            // Follows the world's frame, which may have moved the focus or the field.
            _input.FollowTextFocus();
            _window.Present();
            _layout?.Update(now, _window);
            last = now;
            // Adding to due instead of now keeps the rate from drifting. At 60 frames a second
            // with due at 100 ms, work that ends at 110 sleeps until 116.7; work that ends at 120
            // does not sleep, and the next frame counts from 120.
            due = SleepUntil(due + TimeSpan.FromSeconds(1.0 / FrameRate));
        }
    }

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        _layout?.Dispose();
    }

    /// <summary>
    /// Read anew for each frame, so a changed target applies at once; zero or less means the
    /// default.
    /// </summary>
    private static int FrameRate => Time.TargetFrameRate > 0 ? Time.TargetFrameRate : DefaultFrameRate;

    /// <summary>Ends the loop in good order, so that the stores are written.</summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _isClosing = true);

    /// <summary>Returns the moment to count the next frame from; a late frame is not made up for.</summary>
    private TimeSpan SleepUntil(TimeSpan due)
    {
        var now = _clock.Elapsed;
        if (due <= now)
        {
            return now;
        }

        SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        return due;
    }

    private void TakeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    _window.ForgetSurface();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    _world.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    _input.Take(happening);
                    break;
            }
        }

        // The state is read from the window's flags once the queue is empty, and only a change is
        // passed on, so the world and the sound are paused and resumed together.
        var isMinimized = (SDL_GetWindowFlags(_window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
        if (isMinimized != _isMinimized)
        {
            _isMinimized = isMinimized;
            _world.SetPaused(isMinimized);
            _sound.SetPaused(isMinimized);
        }
    }
}
