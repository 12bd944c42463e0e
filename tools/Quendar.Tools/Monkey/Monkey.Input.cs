/*
 * Chooses and carries out one random input per step. Act draws an action by weight, and the action
 * notes what it is about to do before it does it, so that the notes include a step that fails.
 * Most of the weight lies on using a control, which ChooseControl picks; the rest goes to stray
 * keys, clicks, waits and restarts. The weights shift when the monkey is leaving, when the game is
 * working and when it plays online.
 */
using SkiaSharp;

namespace Quendar.Tools;

// What the monkey does at each step.
internal sealed partial class Monkey
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] UsualKeys = [Key.Tab, Key.Tab, Key.Enter, Key.Space, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly SKSizeI[] WindowSizes = [new(1600, 900), new(1280, 720), new(1024, 768), new(2560, 1080)];

    private static readonly string[] Numbers = ["1", "2", "5", "10", "50", "100", "1000", "25000"];

    private static readonly string[] Junk =
    [
        "", " ", "0", "-1", "007", "1.5", "1,000", "1e9", "2147483647", "2147483648", "99999999999999999999", "٣٤",
        "Sahel pact", "a,b;c|d:e", "\"'\\", "<b>&amp;", "{ %s", "../../x", "\t\n\0", "تحالف", "同盟", "🙂🙂", "e\u0301\u202e",
        new('W', 300),
    ];

    private void Act()
    {
        // After a quit there is no running game to take input, so the whole step goes to starting
        // it again.
        if (driver.Host.HasQuit)
        {
            Restart();
            return;
        }

        // Now and then the input does not wait for a pass or a new world, and so lands in the middle of it.
        driver.WaitsForWork = !OneIn(driver.Current.IsWorking ? 2 : 4);
        var isAtHome = driver.Current is showGameMainScreen && game.GameEndStatus == GameEnd.Playing;
        // The number beside each action is its weight, and 0 rules it out. Away from the main
        // screen and offline, a working game gives restart and crash 20 of 131.1 together, against
        // 0.25 of 111.35 when idle. While leaving, Escape weighs as much as the controls, and
        // restarts are ruled out, since they would hide a screen without a way back.
        Draw<Action>(
        [
            (UseAControl, 100),
            (() => Press(Key.Escape), IsLeaving ? 100 : 1.5),
            (() => Press(AnyOf(UsualKeys)), 4),
            (() => Press(AnyOf(AllKeys), (KeyModifiers)random.Next(4)), 1.5),
            (() => Type(AnyOf(Junk)), 0.5),
            (ClickAnywhere, 1.5),
            (Drag, 0.5),
            (TurnTheWheel, 1),
            (LetTimePass, 0.5),
            (ResizeTheWindow, 0.1),
            (Restart, IsLeaving ? 0 : driver.Current.IsWorking ? 10 : 0.15),
            (Crash, IsLeaving ? 0 : driver.Current.IsWorking ? 10 : 0.1),
            (Meddle, isAtHome ? 25 : 0),
            (WaitForTheOthers, IsOnline && driver.Current is showGameMultiplayerOnlineGameLobby ? IsOthersTurn ? 25 : 3 : 0),
        ])();
    }

    private void UseAControl()
    {
        if (ChooseControl() is not { } control)
        {
            LetTimePass();
            return;
        }

        Note($"click \"{control.Speech}\"");
        // The key names the current screen, so it must be taken before the click, which may open
        // another. Remember then looks at the new screen and charges a refusal to the control that
        // caused it.
        var key = KeyOf(control);
        // The draw is stretched to run from -0.1 to 1.1 and then clamped, so each end of a slider
        // is hit about once in twelve: 0.05 becomes -0.04 and so 0, while 0.5 stays 0.5.
        driver.Click(control, across: control is Slider ? Math.Clamp(random.NextSingle() * 1.2f - 0.1f, 0, 1) : 0.5f);
        Remember(key);
        if (control is not TextField)
            return;
        // Usually the old text is selected first, to be replaced; at other times the new text
        // meets what is already there.
        if (!OneIn(4))
            Press(Key.A, KeyModifiers.Control);
        Type(AnyOf(OneIn(2) ? Numbers : Junk));
    }

    private void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Note(modifiers == KeyModifiers.None ? $"press {key}" : $"press {modifiers} + {key}");
        driver.Press(key, modifiers);
        // The press alone would leave the key held down for the steps that follow.
        driver.Stage.Feed(new KeyReleased(key));
    }

    private void Type(string text)
    {
        Note($"type \"{text}\"");
        driver.Type(text);
    }

    private void ClickAnywhere()
    {
        // The upper bound is exclusive, so there are one or two clicks. The second press carries
        // the count 2, which makes it a double click.
        var (point, button, clicks) = (AnyPoint(), OneIn(4) ? PointerButton.Right : PointerButton.Left, random.Next(1, 3));
        Note($"click {button} at {point}, {clicks} times");
        for (var click = 1; click <= clicks; click++)
            driver.Send(new PointerPressed(point, button, click), new PointerReleased(point, button));
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from} to {to}");
        driver.Send(new PointerPressed(from), new PointerMoved(to), new PointerReleased(to));
    }

    private void TurnTheWheel()
    {
        // From -15 to 15 notches, 0 included.
        var (point, notches) = (AnyPoint(), random.Next(-15, 16));
        Note($"turn the wheel by {notches} at {point}");
        driver.Send(new WheelTurned(point, notches));
    }

    private void LetTimePass()
    {
        Note("wait");
        driver.Wait(seconds: 2);
    }

    /// <summary>
    /// A turn number outside the seats counts as nobody's, and is ruled out before IsOwnSeat is
    /// asked.
    /// </summary>
    private static bool IsOthersTurn => game.playerTurn is >= 1 and <= TblHotSeatPlayers.SeatCount && !Multiplayer.IsOwnSeat(game.playerTurn);

    /// <summary>Sits in the lobby until the turn's time shown runs out, when it offers to reload: five minutes at most.</summary>
    private void WaitForTheOthers()
    {
        // The extra half second carries the wait past the end of the countdown instead of stopping
        // right on it.
        var seconds = Math.Min(TurnCountdown.Left(game) / TurnCountdown.Pace + 0.5, 300);
        Note($"wait {seconds:F0} s for the others");
        driver.Wait(seconds);
    }

    private void ResizeTheWindow()
    {
        var size = AnyOf(WindowSizes);
        Note($"resize to {size}");
        driver.Stage.Resize(size.Width, size.Height);
        driver.Settle();
    }

    private void Restart() => StartAgain("restart", () => driver.Restart());

    private void Crash() => StartAgain("crash", driver.Crash);

    /// <summary>
    /// Marks the world as due before starting, so that what was loaded is checked at the first step
    /// at rest and not only at the next multiple of 20.
    /// </summary>
    private void StartAgain(string how, Action start)
    {
        Note(how);
        tally.Restarts++;
        worldIsDue = true;
        start();
    }

    /// <summary>
    /// Both bounds are exclusive, so the point lies inside the window: at a width of 1600, x runs
    /// from 0 to 1599.
    /// </summary>
    private SKPoint AnyPoint() => new(random.Next(driver.Stage.PixelSize.Width), random.Next(driver.Stage.PixelSize.Height));
}
