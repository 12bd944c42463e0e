namespace Quendar.Core;

/// <summary>
/// The phase of the month in which a country, whoever leads it, builds and recruits its forces and moves them to its fronts.
/// </summary>
public static partial class PassTurnBordersCheck
{
    /// <summary>Produces, recruits and demobilises; then, at war or with forces in the field, sees to the borders.</summary>
    public static void run(int id)
    {
        if (!game.CheckActivePlayer[id])
            return;

        game.X.Load(id);
        game.RelationsX.Load(id);
        if (game.X.Civilians < 1)
            return;

        Conscript(game.X);
        Produce(game.X);
        var activeDutyTroops = ActiveDutyTroops(game.X);
        Demobilise(game.X, activeDutyTroops);
        if (game.checkBordersForActions[id] || Map.CountriesAtWarX() > 0)
            SeeToBorders(id, activeDutyTroops);
        game.X.Store();
    }

    private static void SeeToBorders(int id, int activeDutyTroops)
    {
        game.BordersX.Load(id);
        game.InvadeX.Load(id);
        for (var other = 1; other < Database.RowLength; other++)
        {
            if (game.BordersX[other].IsNeighbour)
                game.InvadeX[other] = 0;
        }

        var fronts = Map.CountriesAtWarWithBorderX();
        Mobilise(game.X, activeDutyTroops, fronts);
        var posture = PostureAt(activeDutyTroops);
        if (fronts > 0)
            ManFronts(fronts, posture);
        else
            ConsiderSeaInvasion();
        ReinforceSeaInvasion(posture);
        if (game.checkBordersForActions[id] && Map.ForcesBackFromBorder() > 0)
            BringForcesHome();
        game.checkBordersForActions[id] = Map.ForcesBackFromBorderCheck() > 0;

        game.BordersX.Store();
        game.InvadeX.Store();
    }

    /// <summary>Empties the borders across which there is no war, and calls off the invasions of such countries.</summary>
    private static void BringForcesHome()
    {
        for (var other = 1; other < Database.RowLength; other++)
        {
            if (game.RelationsX[other] <= Relation.War)
                continue;

            game.InvadeX[other] = 0;
            if (game.BordersX[other].Troops < 1)
                continue;

            Borders.Recall(game.X, ref game.BordersX[other]);
            game.addWarNews(game.X.PlayerID, other, WarOperation.RecallAll, win: 1, status: 0, battleData: new long[Database.RowLength]);
        }
    }
}
