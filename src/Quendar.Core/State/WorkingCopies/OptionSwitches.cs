using System.Globalization;

namespace Quendar.Core;

/// <summary>The option switches and the two settings that share their record: a packed list of 82 numbers.</summary>
public sealed class OptionSwitches
{
    /// <summary>The <see cref="gameScenario"/> of a game from the usual starting situation.</summary>
    public const int NoScenario = 0;

    /// <summary>The <see cref="gameScenario"/> of a game started from the scenario editor.</summary>
    public const int CustomScenario = 100;

    private const int Length = 82;
    private const int LongestOldForm = 61;
    private const int OldFormVersion = 9;
    private const int On = 1;
    private const int TurnedOff = 2;

    private static readonly int[] ReservedPositions = [0, 1, 2, 30, 31, 43, 81];

    private readonly int[] values = new int[Length];

    /// <summary>The version of the record.</summary>
    public ref int gameParametersAdded => ref values[27];

    /// <summary>0 for none, 1 to 29 for a preset, or <see cref="CustomScenario"/>.</summary>
    public ref int gameScenario => ref values[28];

    /// <summary>Whether the list was one of the shorter ones of older versions.</summary>
    public bool WasOldForm { get; private init; }

    /// <summary>The switches of a new player: only risk mode is on.</summary>
    public static OptionSwitches Fresh()
    {
        var options = new OptionSwitches();
        options.Set(GameOption.RiskMode, on: true);
        return options;
    }

    /// <summary>Reads a packed list. What is missing, or not a number, reads as 0.</summary>
    public static OptionSwitches Unpack(string packed)
    {
        var items = Functions.convertStringToArray2(packed);
        var options = new OptionSwitches { WasOldForm = items.Length <= LongestOldForm };
        foreach (var position in Enumerable.Range(0, Math.Min(items.Length, Length)).Except(ReservedPositions))
            options.values[position] = int.TryParse(items[position], CultureInfo.InvariantCulture, out var value) ? value : 0;
        if (options.WasOldForm)
            options.gameParametersAdded = OldFormVersion;
        return options;
    }

    public bool IsOn(GameOption option) => values[PositionOf(option)] == On;

    /// <summary>Neither on nor turned off: nobody has touched the switch.</summary>
    public bool IsUnset(GameOption option) => values[PositionOf(option)] == 0;

    public void Set(GameOption option, bool on) => values[PositionOf(option)] = on ? On : TurnedOff;

    /// <summary>The packed list, which is always of the current version.</summary>
    public string Pack()
    {
        gameParametersAdded = Database.DATABASE_VERSION;
        return Functions.convertArrayToString2([.. values.Select(value => value.ToString(CultureInfo.InvariantCulture))]);
    }

    /// <summary>Options were numbered as they were added, and the list groups them by kind.</summary>
    private static int PositionOf(GameOption option) => (int)option + (int)option switch
    {
        >= 1 and <= 7 => 2,
        >= 8 and <= 13 => 6,
        >= 14 and <= 16 => -4,
        >= 17 and <= 20 => 3,
        21 => -8,
        >= 22 and <= 24 => 2,
        >= 51 and <= 61 => -19,
        >= 62 and <= 98 => -18,
        _ => throw new ArgumentOutOfRangeException(nameof(option)),
    };
}
