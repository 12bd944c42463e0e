/*
 * Checks the layer between the system and the engine: frame pacing, the translation of SDL events,
 * pinches and speech. Input tests build raw SDL events and compare what Translate makes of them,
 * with the display scale as the second argument. Fingers keeps state between events, so its calls
 * form one sequence. The speech tests start real shell commands and therefore return early on
 * Windows.
 */
using SDL;
using SkiaSharp;

namespace Quendar.Engine.Tests;

public class PlatformTests
{
    [Fact]
    public void FramesSlowDownWhenNothingHappensAndInputWakesThemAtOnce()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.LivelyInterval, pacer.TimeToNextFrame(TimeSpan.Zero));

        var later = TimeSpan.FromHours(1);
        // After an hour's pause the frame must report less than a second, so that nothing jumps
        // ahead by the whole gap.
        Assert.True(pacer.BeginFrame(later) < TimeSpan.FromSeconds(1));
        Assert.Equal(FramePacer.IdleInterval, pacer.TimeToNextFrame(later));

        pacer.NoteActivity();
        // Halfway through the idle interval no frame would be due yet, but activity makes one due
        // at once.
        Assert.Equal(TimeSpan.Zero, pacer.TimeToNextFrame(later + FramePacer.IdleInterval / 2));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_KP_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_KP_0, Key.D0)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_CAPSLOCK, null)]
    public void KeysArriveWithTheirModifiersButNotTheLocks(SDL_Keycode code, Key? key)
    {
        // Num Lock is held along with the right Shift, and only Shift may come through.
        var held = SDL_Keymod.SDL_KMOD_RSHIFT | SDL_Keymod.SDL_KMOD_NUM;
        var press = new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code, mod = held } };
        Assert.Equal(key is null ? null : new KeyPressed(key.Value, KeyModifiers.Shift), SdlInput.Translate(press, 1));
    }

    [Fact]
    public void ClicksOnADenseDisplayArriveInPixels()
    {
        var click = new SDL_Event { button = new() { button = 3, clicks = 2, x = 10, y = 7 } };
        // The members of an SDL event share memory, so the type is set after the button data,
        // which would overwrite it.
        click.type = (uint)SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        Assert.Equal(new PointerPressed(new SKPoint(20, 14), PointerButton.Right, 2), SdlInput.Translate(click, 2));
    }

    [Fact]
    public void APinchComesFromTheSystemOrFromExactlyTwoFingers()
    {
        var gesture = new SDL_Event { pinch = new() { type = SDL_EventType.SDL_EVENT_PINCH_UPDATE, scale = 1.5f } };
        Assert.Equal(new Pinched(1.5f), SdlInput.Translate(gesture, 2));

        var fingers = new Fingers();
        float? Touch(int id, float x, float y, SDL_EventType type = SDL_EventType.SDL_EVENT_FINGER_MOTION) =>
            fingers.Follow(new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y }, new SKSize(800, 400))?.Factor;

        Assert.Null(Touch(1, 0.5f, 0, SDL_EventType.SDL_EVENT_FINGER_DOWN));
        Assert.Null(Touch(1, 0, 0));
        Assert.Null(Touch(2, 0, 0.5f, SDL_EventType.SDL_EVENT_FINGER_DOWN));
        // On 800 by 400 pixels the distance goes from 200 to 400, a factor of 2. Without the
        // window's shape both would be 0.5 and nothing would change.
        Assert.Equal(2, Touch(2, 0.5f, 0));
        Assert.Null(Touch(3, 1, 1, SDL_EventType.SDL_EVENT_FINGER_DOWN));
        Assert.Null(Touch(2, 1, 0));
        Assert.Null(Touch(3, 1, 1, SDL_EventType.SDL_EVENT_FINGER_UP));
        // The move made under three fingers gave no pinch but was remembered, so the distance
        // falls from 800 to 200.
        Assert.Equal(0.25f, Touch(2, 0.25f, 0));
    }

    [Theory]
    [InlineData(true, "cat > \"$0\"")]
    [InlineData(false, "printf %s \"$1\" > \"$0\"")]
    public void SpeechSkipsMissingCommandsAndHandsTheTextOverUntouched(bool readsInput, string listener)
    {
        if (OperatingSystem.IsWindows())
            return;
        // The leading dash, the command substitution, both kinds of quotes and the accent would
        // each be changed by careless passing.
        const string text = "-x; $(exit) 'Côte' \"d'Ivoire\"";
        var heard = Path.GetTempFileName();
        // After -c and the script, sh takes the next argument as $0, here the file. The text
        // arrives on standard input or as $1.
        using var speech = new Speech([new("no-such-speaker", [], true), new("sh", ["-c", listener, heard], readsInput)]);

        speech.Say(text);

        // The command runs on its own, so the file is polled for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(heard) == text, TimeSpan.FromSeconds(10)));
        File.Delete(heard);
    }

    [Fact]
    public void SpeechCanSpeakOnlyWithACommandOnThePath()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var mute = new Speech([new("no-such-speaker", [], true)]);
        using var talking = new Speech([new("no-such-speaker", [], true), new("sh", [], true)]);

        Assert.Equal((false, true), (mute.CanSpeak, talking.CanSpeak));
    }
}
