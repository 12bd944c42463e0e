namespace Quendar.Core;

/// <summary>The rules of the game modes.</summary>
public static partial class GameModes
{
    /// <summary>The best approval rating, with which a president starts.</summary>
    public const int FullApproval = 100;

    /// <summary>Whether the country is infected, by the flags last loaded or stored. The mode is read from X.</summary>
    public static bool checkZombie(int targetCountry) =>
        game.X.Mode == GameMode.Zombies && CountryId.IsCountry(targetCountry)
        && game.Zombies.Data.ElementAtOrDefault(targetCountry) == 1;

    /// <summary>Whether the aliens hold the country. The mode is read from X.</summary>
    public static bool checkUFO(int targetCountry) => game.X.Mode == GameMode.Ufo && targetCountry == game.ufoCountryID;

    /// <summary>Whether zombies or aliens hold the country, so that there is nobody to talk to.</summary>
    public static bool IsOverrun(int countryId) => checkZombie(countryId) || checkUFO(countryId);

    public static int totalTurnUntilFindCure(DifficultyLevel Difficulty) => Constants.totalTurnUntilFindCure[Difficulty];

    /// <summary>The chance of a new infection in a month is one in this.</summary>
    public static int countryGetInfected(DifficultyLevel Difficulty) => Constants.newCountryGetInfectedEveryXTurns[Difficulty];

    /// <summary>The percentage of a supplying country's stock that one purchase may take.</summary>
    public static int allowSellFromSupplier(DifficultyLevel Difficulty) => Constants.AllowSellFromSupplier[Difficulty];

    /// <summary>
    /// Whether a spectator's game is over: fewer than two countries are active. It asks the records, since a game that has
    /// just been built or loaded has had no census.
    /// </summary>
    public static bool CheckSpectatorGameEnd() => CountryId.All.Count(PassTurnFunctions.IsActive) < 2;

    /// <summary>Moves a human's approval rating and saves. The caller tests the mode.</summary>
    public static void UpdateApprovalRating(int playerid, int points)
    {
        if (!PassTurnFunctions.verifyHumanPlayer(playerid))
            return;
        game.Custom.Approval = Math.Clamp(game.Custom.Approval + points, 0, FullApproval);
        game.updateSandBoxInformation();
    }

    /// <summary>Brings a human's next election a month nearer and saves.</summary>
    public static void UpdateRulingTerm(int playerid)
    {
        if (!PassTurnFunctions.verifyHumanPlayer(playerid) || game.Custom.TermLeft < 1)
            return;
        game.Custom.TermLeft--;
        game.updateSandBoxInformation();
    }

    /// <summary>Sets every mode parameter to 0 and leaves exactly one record of them.</summary>
    public static void resetCustomParameters()
    {
        game.Custom.Clear();
        if (game.db.checkForSandbox() == 1)
        {
            game.updateSandBoxInformation();
            return;
        }

        game.db.deleteSandbox();
        game.addSandBoxInformation();
    }
}
