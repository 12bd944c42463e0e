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
        if (owned == 1)
            return AtFullRate(HomeIncome(target, target.Civilians));

        float thousands = target.Civilians / 1000;
        var home = Map.CountryBaseCivilians(target.BaseId) + (long)(BirthRate(target) / 12 * thousands) * target.TurnPass;
        var conquered = home < target.Civilians ? target.Civilians - home : target.Civilians;
        PassTurnFunctions.defineGameSettings();
        return ConqueredIncome(conquered, owned) + HomeIncome(target, home);
    }
}
