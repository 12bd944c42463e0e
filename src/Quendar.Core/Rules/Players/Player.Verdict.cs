namespace Quendar.Core;

public static partial class Player
{
    /// <summary>
    /// Loads the human on turn and decides whether the game is over, leaving the verdict in <c>GameEndStatus</c> and
    /// <c>GameEndType</c> for the end screen.
    /// </summary>
    public static bool DecideGameEnd()
    {
        PassTurnProcess.LoadHumanOnTurn();
        var (status, lossCode) = CheckGameEnd(game.X.PlayerID);
        if (game.X.Civilians == 0 && game.X.Mode != GameMode.Spectator)
            (status, lossCode) = (GameEnd.Lost, lossCode == Relation.None ? Relation.NoCivilians : lossCode);
        if (game.X.Mode == GameMode.Presidential && Elections.IsLost)
            (status, lossCode) = (GameEnd.Lost, Relation.LostElection);
        if (game.X.Mode == GameMode.Ufo && lossCode == Relation.ConqueredBy(game.ufoCountryID))
            lossCode = Relation.ConqueredByUfo;

        (game.GameEndStatus, game.GameEndType) = (StatusInMode(status), lossCode);
        return game.GameEndStatus != GameEnd.Playing;
    }

    private static GameEnd StatusInMode(GameEnd status) => game.X.Mode switch
    {
        GameMode.Spectator => GameModes.CheckSpectatorGameEnd() ? GameEnd.Won : GameEnd.Playing,
        _ when status == GameEnd.Lost => GameEnd.Lost,
        GameMode.Ufo when game.ufoCountryID >= 1 && Country.Of(game.ufoCountryID).Civilians <= 0 => GameEnd.Won,
        GameMode.Zombies when game.X.TurnPass >= GameModes.totalTurnUntilFindCure(game.X.Difficulty) => GameEnd.Won,

        // Whoever holds the whole continent before the cure is found holds the plague as well.
        GameMode.Zombies when status == GameEnd.Won => GameEnd.Lost,
        _ => status,
    };
}
