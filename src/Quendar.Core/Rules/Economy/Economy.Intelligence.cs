namespace Quendar.Core;

// What spies make of a foreign budget. They know nothing of its reserves or its world missions.
public static partial class Economy
{
    /// <summary>Estimates the next month of a foreign country. Its relations are left in Y.</summary>
    public static IncomeForecast EstimateIncome(Country target)
    {
        game.RelationsY.Load(target.PlayerID);
        var money = int.CreateSaturating(EstimateCivilianIncome(target, Map.CountryOwnedY(target.PlayerID)));
        return new(money, CalcExtraMoney(money, target), TotalBudget(money, target, game.RelationsY.Cells));
    }

    private static double EstimateCivilianIncome(Country target, int owned)
    {
        var start = CountryData.Of(BaseId(target));
        if (owned == 1)
            return start.MoneyPerCiv * target.Civilians / 100 * 100;

        float thousands = target.Civilians / 1000;
        var home = start.Civilians + (long)(BirthRate(target) / 12 * thousands) * target.TurnPass;
        var conquered = home < target.Civilians ? target.Civilians - home : target.Civilians;
        PassTurnFunctions.defineGameSettings();
        return game.Profile.ConqueredMoneyPerCivX * conquered / 100 * (ConqueredSharePercent - owned) + start.MoneyPerCiv * home;
    }
}
