namespace Quendar.Core;

/// <summary>The money of a country's month, in millions: taxes, trade and the budget they add up to.</summary>
public static partial class Economy
{
    private const int FirstPayingEducationLevel = 2;

    /// <summary>What a partner earns or costs at each relation level, in units of the trade volume.</summary>
    private static readonly (float Country, float OutsidePower)[] TradeFactors =
    [
        (0, 0), (-3, -6), (-2, -4), (-1, -2), (0, 0), (0.5f, 1), (1, 2), (1.5f, 3), (2, 4), (2.5f, 5), (3, 7),
    ];

    /// <summary>The monthly income from one civilian. Any id but a country's gives the risk mode's.</summary>
    public static double CalcCivilianMoney(int CountryID) => CountryData.Of(CountryID).MoneyPerCiv;

    /// <summary>The base budget, which limits what others earn by trading with the country.</summary>
    public static int MonthlyBudgetMoney(int CountryID) => Map.CountryBaseMoney(CountryID);

    /// <summary>The taxes: the civilians' money with what education and banks add to it.</summary>
    public static int CalcExtraMoney(long CivlianMoney, Country country)
    {
        float percent = Math.Max(CivlianMoney, 0) / 100;
        float taxes = CivlianMoney;
        if (country.TechEducation >= FirstPayingEducationLevel)
            taxes += percent * country.TechEducation;
        var rounded = Round(taxes);
        return country.TechBanks == 1 ? Round(rounded + percent * Constants.TechBanksCivilReward) : rounded;
    }

    /// <summary>One line of the trade list: the result with a partner, or the taxes on the country's own line.</summary>
    public static int CalcTradeProfits(long CivlianMoney, Country country, int countryID, Relation Relations) =>
        countryID == country.PlayerID ? CalcExtraMoney(CivlianMoney, country) : TradeWith(countryID, Relations, CivlianMoney);

    /// <summary>
    /// The monthly budget: taxes and trade. It is not the sum of the trade lines, and the balance of the game rests on the
    /// differences: the outside powers are left out, the country's own place counts at the level of the country before it,
    /// an enemy only acts on the partner before it, and the trade total counts without its sign.
    /// </summary>
    public static int TotalBudget(long CivlianMoney, Country country, Relation[] relations)
    {
        long trade = 0, carried = 0;
        var level = Relation.None;
        for (var id = 1; id <= Constants.gameTotalCountries; id++)
        {
            if (id != country.PlayerID)
                level = relations[id];
            var result = TradeWith(id, level, CivlianMoney);
            if (level is >= Relation.War and <= Relation.Hostile)
            {
                carried = Math.Max(carried + result, 0);
                trade -= carried;
            }
            else
            {
                carried = result;
                trade += result;
            }
        }
        return Math.Max(Round(CalcExtraMoney(CivlianMoney, country) + Math.Abs(trade)), 0);
    }

    /// <summary>Trade is limited by the smaller side: 1% of the own civilians' money or of the partner's base budget.</summary>
    private static int TradeWith(int partnerId, Relation level, long civilianMoney)
    {
        if (!level.IsLevel)
            return 0;
        var factors = TradeFactors[(int)level];
        float volume = Math.Min(MonthlyBudgetMoney(partnerId) / 100, civilianMoney / 100);
        return Round(volume * (CountryId.IsOutsidePower(partnerId) ? factors.OutsidePower : factors.Country));
    }

    private static int Round(float amount) => int.CreateSaturating(Math.Round(amount, MidpointRounding.ToEven));
}
