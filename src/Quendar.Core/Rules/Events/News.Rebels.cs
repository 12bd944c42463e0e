namespace Quendar.Core;

// What a large rebel movement does to a country's forces each month.
public static partial class News
{
    /// <summary>From this many rebels on, they raid the army.</summary>
    public const int RebelsNeededToRaid = 100_000;

    // In the order of their news codes.
    private static readonly RebelRaid[] RebelRaids =
    [
        new(Unit.Troops, Spared: 100, PerHundredRebels: 3, Cap: 20_000, CapOfSmallStock: 1000),
        new(Unit.APCs, Spared: 100, PerHundredRebels: 2, Cap: 300, CapOfSmallStock: 100),
        new(Unit.Tanks, Spared: 100, PerHundredRebels: 2, Cap: 250, CapOfSmallStock: 100),
        new(Unit.Artillery, Spared: 100, PerHundredRebels: 2, Cap: 250, CapOfSmallStock: 100),
        new(Unit.AntiAir, Spared: 100, PerHundredRebels: 2, Cap: 200, CapOfSmallStock: 75),
        new(Unit.Jets, Spared: 50, PerHundredRebels: 1, Cap: 12),
        new(Unit.Helicopters, Spared: 50, PerHundredRebels: 1, Cap: 12),
        new(Unit.Ships, Spared: 10, PerHundredRebels: 1, Cap: 6),
        new(Unit.Submarines, Spared: 10, PerHundredRebels: 1, Cap: 4),
        new(Unit.BallisticMissiles, Spared: 100, PerHundredRebels: 2, Cap: 100),
        new(Unit.AntiBallisticMissiles, Spared: 100, PerHundredRebels: 2, Cap: 100),
    ];

    /// <summary>Lets the country's rebels raid one kind of its forces. The caller stores the country.</summary>
    public static GeneralEvent getRandomRebelsAction(Country country)
    {
        var place = Dice.Roll(RebelRaids.Length) - 1;
        var raid = RebelRaids[place];
        var stock = country[raid.Unit];
        if (stock <= raid.Spared)
            return default;

        var loss = Dice.Roll(country.Rebels / 100 * raid.PerHundredRebels);
        if (loss >= raid.Cap)
            loss = Dice.Roll(stock >= raid.Cap ? raid.Cap : raid.CapOfSmallStock);
        else if (loss > stock)
            loss = Dice.Roll(stock);

        loss = (int)Math.Min(loss, stock);
        country[raid.Unit] -= loss;
        return new(GeneralNewsType.RebelsKilledTroops + place, loss);
    }

    /// <summary>A stock up to <c>Spared</c> is left alone. A loss that reaches <c>Cap</c> is drawn again.</summary>
    private sealed record RebelRaid(Unit Unit, int Spared, int PerHundredRebels, int Cap, int CapOfSmallStock = 0);
}
