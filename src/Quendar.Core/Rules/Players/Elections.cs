namespace Quendar.Core;

/// <summary>The election that ends each term of the presidential mode.</summary>
public static class Elections
{
    /// <summary>The term has run out, and no election has been lost.</summary>
    public static bool IsDue => !IsLost && game.Custom.TermLeft <= 0;

    public static bool IsLost => game.Custom.Approval >= CustomParameters.ElectionLost;

    /// <summary>The chance of re-election, in per cent.</summary>
    public static int Chance => IsLost ? 0 : game.Custom.Approval;

    /// <summary>Holds the election and saves. A win starts a new term; a loss leaves the verdict for the end screen.</summary>
    public static bool PresidentialElections()
    {
        var won = Dice.Chance(Chance);
        if (won)
        {
            game.Custom.TermLeft = Constants.electionTermTurns;
        }
        else
        {
            (game.Custom.Approval, game.Custom.TermLeft) = (CustomParameters.ElectionLost, 0);
            (game.GameEndStatus, game.GameEndType) = (GameEnd.Lost, Relation.LostElection);
        }

        game.updateSandBoxInformation();
        return won;
    }
}
