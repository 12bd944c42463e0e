/*
 * Runs the frame loop: each round ticks the stage, draws and presents it if needed, then takes
 * events until the pacer says the next frame is due. The stage draws into a PixelBuffer kept
 * between frames, and Show copies from that to the window's surface. Events pass through Handle,
 * which keeps the window's own, and Deliver, which keeps the full-screen keys and feeds the rest
 * to the stage. A quit event sets isClosing, which ends the event loops and then Run.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quendar.Engine;

public sealed unsafe partial class DesktopWindow
{
    private readonly Fingers fingers = new();
    private PixelBuffer? frame;
    private bool mustPresent;
    private bool isClosing;

    /// <summary>Raised each time a newly drawn frame has gone to the screen.</summary>
    public event Action? FrameShown;

    private bool IsOutOfSight =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Shows the stage until the window is closed. It is drawn only when it has changed.</summary>
    public void Run(Stage stage)
    {
        SDL_ShowWindow(window);
        FitToWindow(stage);
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        while (!isClosing)
        {
            stage.Tick(pacer.BeginFrame(clock.Elapsed));
            // A hidden stage is not drawn and so can stay dirty; counting that as activity would
            // hold the pacer at its lively rate while nothing is seen.
            if (stage.IsBusy || (stage.IsDirty && !IsOutOfSight))
                pacer.NoteActivity();
            if (!IsOutOfSight)
                Show(stage);

            // Events are taken at least once a round, even when the frame is late. The wait is
            // worked out anew after each batch: an event 40 ms into an idle 100 ms frame brings
            // the due time down to 16 ms, so the next frame starts at once.
            do
                TakeEvents(stage, pacer, pacer.TimeToNextFrame(clock.Elapsed));
            while (!isClosing && pacer.TimeToNextFrame(clock.Elapsed) > TimeSpan.Zero);
        }
    }

    private void TakeEvents(Stage stage, FramePacer pacer, TimeSpan wait)
    {
        SDL_Event next;
        // Rounded up, since a wait of 0.4 ms cut to 0 would make the loop spin until the frame is
        // due.
        if (!SDL_WaitEventTimeout(&next, (int)Math.Ceiling(wait.TotalMilliseconds)))
            return;
        pacer.NoteActivity();
        do
            Handle(next, stage);
        while (!isClosing && SDL_PollEvent(&next));
    }

    private void Handle(SDL_Event happened, Stage stage)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitToWindow(stage);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                mustPresent = true;
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION when IsOnScreen(happened.tfinger):
                Deliver(fingers.Follow(happened.tfinger, stage.PixelSize), stage);
                break;
            default:
                Deliver(SdlInput.Translate(happened, Density), stage);
                break;
        }
    }

    // Two fingers on a touchpad may just as well be scrolling, so there the system tells what is a pinch.
    private static bool IsOnScreen(SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private void Deliver(InputEvent? input, Stage stage)
    {
        // A held key must not flip the mode back and forth, so its repeats go to the stage
        // instead. Enter needs Alt and no other modifier.
        if (input is KeyPressed { IsRepeat: false } and ({ Key: Key.F11 } or { Key: Key.Enter, Modifiers: KeyModifiers.Alt }))
            IsFullScreen = !IsFullScreen;
        else if (input is not null)
            stage.Feed(input);
    }

    private void FitToWindow(Stage stage)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (new SKSizeI(width, height) != stage.PixelSize)
            stage.Resize(width, height);
    }

    private void Show(Stage stage)
    {
        if (frame is null || frame.Size != stage.PixelSize)
        {
            frame?.Dispose();
            frame = new PixelBuffer(stage.PixelSize, isOpaque: true);
            // The new buffer is blank, so the stage has to draw again even if nothing in it
            // changed.
            stage.Invalidate();
        }

        var isNew = stage.IsDirty;
        if (isNew)
            stage.Draw(frame.Canvas);
        // An exposed window may have lost any part of its content, so the whole frame is copied,
        // drawn anew or not.
        if (mustPresent)
        {
            SDL_BlitSurface(frame.Surface, null, SDL_GetWindowSurface(window), null);
            SDL_UpdateWindowSurface(window);
            mustPresent = false;
        }
        else if (isNew)
        {
            // Only what the drawing changed goes to the window: a moving map leaves the rest of it as it stands.
            var area = stage.DrawnArea;
            var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            SDL_BlitSurface(frame.Surface, &rect, SDL_GetWindowSurface(window), &rect);
            SDL_UpdateWindowSurfaceRects(window, &rect, 1);
        }
        if (isNew)
            FrameShown?.Invoke();
    }
}
