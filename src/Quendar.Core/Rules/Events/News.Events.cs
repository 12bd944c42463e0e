/*
 * Rolls the dice for one month of a country and changes its money, troops, civilians or equipment
 * in place. getRandomEventAction decides whether anything happens, then which kind, and hands over
 * to one method per kind. Each of these returns the default event if the country's stock does not
 * qualify, so a month can stay quiet even after a kind was drawn.
 */
namespace Quendar.Core;

// The random event of a month in a country without rebels.
public static partial class News
{
    private const int RichestToGain = 9999;
    private const int LargestArmyToAttractVolunteers = 500_000;
    private const int LargeArmy = 100_000;

    // The bounds of the draws that are made for every find or accident, whichever unit it then turns out to concern.
    private static readonly int[] GainBounds = [100, 10, 3];
    private static readonly int[] LossBounds = [100, 25, 10, 3];

    // In the order of their news codes. An accident needs a stock above its largest loss.
    private static readonly (Unit Unit, int MostGained, int MostLost)[] EquipmentEvents =
    [
        (Unit.APCs, 100, 100),
        (Unit.Tanks, 100, 100),
        (Unit.Artillery, 100, 100),
        (Unit.AntiAir, 10, 25),
        (Unit.Jets, 10, 10),
        (Unit.Helicopters, 10, 10),
        (Unit.Ships, 3, 3),
        (Unit.Submarines, 3, 3),
        (Unit.BallisticMissiles, 10, 25),
        (Unit.AntiBallisticMissiles, 10, 25),
    ];

    /// <summary>Lets a random event happen to the country, about every other month. The caller stores the country.</summary>
    public static GeneralEvent getRandomEventAction(Country country)
    {
        if (Dice.Roll(100) < 50)
            return default;

        // A separate roll picks the kind. Each bound closes a band that starts just above the one
        // before: a small windfall has 15 chances in 100, a discharge 10 (71 to 80), an equipment
        // accident the last 5.
        return Dice.Roll(100) switch
        {
            <= 15 => Windfall(country, percent: 3, GeneralNewsType.SmallWindfall),
            <= 30 => Expense(country, percent: 3, GeneralNewsType.SmallExpense),
            <= 45 => Windfall(country, percent: 5, GeneralNewsType.LargeWindfall),
            <= 55 => Expense(country, percent: 5, GeneralNewsType.LargeExpense),
            <= 70 => Volunteers(country),
            <= 80 => Discharge(country),
            <= 90 => TrainingAccident(country),
            <= 95 => EquipmentFind(country),
            _ => EquipmentAccident(country),
        };
    }

    private static GeneralEvent Windfall(Country country, int percent, GeneralNewsType type)
    {
        if (country.Money > RichestToGain)
            return default;
        var amount = DrawShareOfTreasury(country, percent);
        country.Money += amount;
        return new(type, amount);
    }

    private static GeneralEvent Expense(Country country, int percent, GeneralNewsType type)
    {
        // Keeps the treasury above zero: below 200 the draw can reach percent itself, so 4 at 3
        // per cent loses at most 3.
        if (country.Money <= percent)
            return default;
        var amount = DrawShareOfTreasury(country, percent);
        country.Money -= amount;
        return new(type, amount);
    }

    /// <summary>
    /// Only whole hundreds count, but at least one: 9,999 at 5 per cent draws up to 99 * 5 = 495,
    /// and 40 draws up to 5.
    /// </summary>
    private static int DrawShareOfTreasury(Country country, int percent) => Dice.Roll(Math.Max(1, country.Money / 100) * percent);

    private static GeneralEvent Volunteers(Country country)
    {
        if (country.Troops > LargestArmyToAttractVolunteers)
            return default;
        var troops = Dice.Roll(10_000);
        country.Troops += troops;
        return new(GeneralNewsType.Volunteers, troops);
    }

    private static GeneralEvent Discharge(Country country)
    {
        if (country.Troops <= 10_000)
            return default;
        var troops = Dice.Roll(country.Troops > LargeArmy ? Dice.Roll(1000) : 100);
        country.Troops -= troops;
        country.Civilians += troops;
        return new(GeneralNewsType.TroopsDischarged, troops);
    }

    private static GeneralEvent TrainingAccident(Country country)
    {
        if (country.Troops <= 50)
            return default;
        // The inner roll sets the bound of the outer one, which favours small losses. An army up
        // to LargeArmy loses at most 50, which the guard above ensures it has.
        var troops = Dice.Roll(Dice.Roll(country.Troops > LargeArmy ? 1000 : 50));
        country.Troops -= troops;
        return new(GeneralNewsType.TroopsKilled, troops);
    }

    private static GeneralEvent EquipmentFind(Country country)
    {
        var amounts = Array.ConvertAll(GainBounds, bound => Dice.Roll(bound));
        var place = DrawEquipmentPlace();
        var (unit, most, _) = EquipmentEvents[place];
        if (country[unit] <= 0)
            return default;
        // A bound and its draw share a position: anti-air has 10, so amounts[1]. A MostGained
        // missing from GainBounds would give -1 and throw.
        var amount = amounts[GainBounds.IndexOf(most)];
        country[unit] += amount;
        return new(GeneralNewsType.EquipmentGained + place, amount);
    }

    private static GeneralEvent EquipmentAccident(Country country)
    {
        var amounts = Array.ConvertAll(LossBounds, bound => Dice.Roll(bound));
        var place = DrawEquipmentPlace();
        var (unit, _, most) = EquipmentEvents[place];
        if (country[unit] <= most)
            return default;
        var amount = amounts[LossBounds.IndexOf(most)];
        country[unit] -= amount;
        return new(GeneralNewsType.EquipmentLost + place, amount);
    }

    /// <summary>
    /// Ten numbers lead to each place: 1 to 10 give 0, 91 to 100 give 9. EquipmentEvents therefore
    /// needs exactly ten rows.
    /// </summary>
    private static int DrawEquipmentPlace() => (Dice.Roll(100) - 1) / 10;
}
