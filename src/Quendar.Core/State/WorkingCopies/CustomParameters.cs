namespace Quendar.Core;

/// <summary>
/// The fifteen new-game and mode parameters. Those without a name are only carried.
/// </summary>
public sealed class CustomParameters
{
    public const int Count = 15;
    // The numbers of the parameters that menus set through the indexer.
    public const int DefenceShareNumber = 2;
    public const int EconomyShareNumber = 3;
    public const int TechnologyShareNumber = 4;
    public const int DiplomacyShareNumber = 5;
    public const int EspionageShareNumber = 6;
    public const int UnlimitedMoneyNumber = 7;

    /// <summary>The most that the menus give one share of the computer's budget, in per cent.</summary>
    public const int MostShare = 50;

    // The values of RemoveWmd and RemoveUnitedNations; with 0, no choice, they are kept as well.
    public const int Kept = 1;
    public const int Removed = 2;

    /// <summary>The <see cref="Approval"/> after a lost election.</summary>
    public const int ElectionLost = 1000;

    private const int FewestStored = 14;

    private readonly int[] values = new int[Count];

    /// <summary>The computer's behaviour profile, 1 to 7, or 0.</summary>
    public ref int Profile => ref this[1];

    // The computer's budget shares, in per cent.
    public ref int DefenceShare => ref this[DefenceShareNumber];
    public ref int EconomyShare => ref this[EconomyShareNumber];
    public ref int TechnologyShare => ref this[TechnologyShareNumber];
    public ref int DiplomacyShare => ref this[DiplomacyShareNumber];
    public ref int EspionageShare => ref this[EspionageShareNumber];

    public UnlimitedMoney UnlimitedMoney
    {
        get => (UnlimitedMoney)this[UnlimitedMoneyNumber];
        set => this[UnlimitedMoneyNumber] = (int)value;
    }

    public ref int RemoveWmd => ref this[8];
    public ref int RemoveUnitedNations => ref this[9];
    /// <summary>Whether the game has weapons of mass destruction.</summary>
    public bool HasWmd => RemoveWmd != Removed;

    public bool HasUnitedNations => RemoveUnitedNations != Removed;

    public ref int UfoCountry => ref this[11];

    /// <summary>The chance of winning the next election, 0 to 100, or <see cref="ElectionLost"/>.</summary>
    public ref int Approval => ref this[12];

    /// <summary>The turns until the next election.</summary>
    public ref int TermLeft => ref this[13];

    /// <summary>A parameter by its number, 1 to 15.</summary>
    public ref int this[int number] => ref values[number - 1];

    public void Clear() => Array.Clear(values);

    /// <summary>Takes the stored form; one that is too short reads as all 0.</summary>
    public void Read(int[] stored)
    {
        Clear();
        if (stored.Length >= FewestStored)
            Array.Copy(stored, values, Math.Min(stored.Length, Count));
    }

    /// <summary>The stored form has one more position, which carries nothing.</summary>
    public int[] Write() => [.. values, 0];
}
