namespace Quendar.Core;

/// <summary>
/// A computer country's spending of one month. Its treasury is split into pools by the profile's shares; each pool buys at
/// most one thing and hands its rest to the next.
/// </summary>
public static partial class ComputerBudget
{
    private const int HighestRoll = 1000;

    /// <summary>Spends the treasury of X, whose relations row is loaded. The caller stores X afterwards.</summary>
    public static void Spend()
    {
        var country = game.X;
        var id = country.PlayerID;
        var shares = game.Profile.Budget;
        long percent = country.Money / 100;
        var wars = Map.CountriesAtWarX();
        var prices = Technology.GetTechnologyCosts(country);

        var pool = percent * shares.Economy;
        pool -= BuyCivilTechnology(country, prices, pool);
        pool += percent * shares.Technology;
        pool -= BuyMilitaryTechnology(country, prices, pool);
        pool += percent * shares.Diplomacy;

        country.Store();
        Reload(id);
        pool = ComputerDiplomacy.Act(int.CreateSaturating(pool), wars, Map.CountriesAlliesX());
        Reload(id);

        // A war chest: at war the economy and research shares are handed out a second time.
        pool += percent * (shares.Defence + (wars >= 1 ? shares.Economy + shares.Technology : 0));
        pool -= BuyWeapons(country, int.CreateSaturating(pool));
        // Shares chosen past a hundred per cent in all give more than the treasury held; it still keeps no more than its cap.
        country.Money = (int)Math.Clamp(pool + percent * shares.Espionage, -PassTurnStart.MoneyCap, PassTurnStart.MoneyCap);
    }

    private static void Reload(int id)
    {
        game.X.Load(id);
        game.RelationsX.Load(id);
    }

    private static void Announce(Country country, Tech tech, long price)
    {
        var (type, code) = TechNewsCodes.Of(tech);
        game.addEconomyNews(country.PlayerID, type, code, int.CreateSaturating(price), unitsBought: 1, supplier: 0);
    }
}
