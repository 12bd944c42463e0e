namespace Quendar.Core;

/// <summary>Passes the turn.</summary>
public static class PassTurnProcess
{
    /// <summary>Loads the country and relations of the human whose turn it is into X, with the options and parameters.</summary>
    public static void LoadHumanOnTurn()
    {
        game.getPlayingCountryData();
        game.vPlayerID = game.X.PlayerID;
        game.RelationsX.Load(game.X.PlayerID);
        game.getTokensInformation();
        game.getSandboxInformation();
    }
}
