namespace Quendar.Core;

/// <summary>A seat of an online world as the world's record gives it: its player, its country and its status.</summary>
/// <param name="PlayerId">The online id of the seat's player; below 1 for none.</param>
/// <param name="Country">A country id; below 1 for none.</param>
public readonly record struct WorldSeat(long PlayerId, int Country, SeatStatus Status)
{
    public bool IsOut => Status is SeatStatus.Out or SeatStatus.Skipped;
}

/// <summary>What an online world's ending is judged by beside its game: the win condition, the turn and the seats.</summary>
/// <param name="PlayersPlaying">The number of seats the world was made for.</param>
/// <param name="Seats">By seat number, so that cell 0 holds nothing.</param>
public sealed record WorldFacts(int WinConditions, int TurnNumber, int PlayersPlaying, WorldSeat[] Seats)
{
    private static IEnumerable<int> Numbers => Enumerable.Range(1, TblHotSeatPlayers.SeatCount);

    /// <summary>The world as the game's context holds it.</summary>
    public static WorldFacts Of(Kelvra_Handler game) => new(game.worldWinConditions, game.gameTurnNumber, game.playersPlaying,
        [default, .. Numbers.Select(seat => new WorldSeat(game.playerID[seat], game.countrySelect[seat], (SeatStatus)game.playerStatus[seat]))]);

    /// <summary>The seat numbers, from 1.</summary>
    public IEnumerable<int> SeatNumbers => Numbers;

    public WorldSeat this[int seat] => seat >= 1 && seat < Seats.Length ? Seats[seat] : default;
}

/// <summary>
/// How an online world ends by its rules: which seat its win condition names in a game, and whether a draw may be
/// called. The game's own checks and its server's both come here, so that they never disagree; neither reads nor
/// changes anything but what it is given.
/// </summary>
public static class WorldEnding
{
    /// <summary>
    /// The seat that has won by the world's win condition in this game; 0 for none. A conquest rule names the first seat
    /// in seat order with enough conquests; a score rule, at exactly its turn, the best score, a tie going to the lower
    /// seat, and seats that are out take part; the last-standing rule the first seat with a player still in play or won,
    /// once a draw could be called.
    /// </summary>
    public static int Winner(GameStateData state, WorldFacts world) => WinCondition.Of(world.WinConditions) switch
    {
        { IsByConquest: true } rule => world.SeatNumbers.FirstOrDefault(seat => ConquestsOf(state, world[seat].Country) >= rule.Conquests),
        { IsByScore: true } rule when world.TurnNumber == rule.Turn => BestScoringSeat(state, world),
        { IsLastStanding: true } when MayDraw(world) => world.SeatNumbers.FirstOrDefault(seat =>
            world[seat].PlayerId >= 1 && world[seat].Status is SeatStatus.Playing or SeatStatus.Winner),
        _ => 0,
    };

    /// <summary>
    /// Whether a country has fallen: it has no civilians left, which puts its seat out at the close of the month and at
    /// every pass. A country that the game does not hold, or no country at all, has fallen too, as a seat never taken has.
    /// </summary>
    public static bool HasFallen(GameStateData state, int country) =>
        !CountryId.IsCountry(country) || state.tblCountry.WithKey(row => row._PlayerID, country) is not { } row || Country.CiviliansIn(row) < 1;

    /// <summary>The countries that a country has conquered, counted in its own relations row; 0 for no country.</summary>
    public static int ConquestsOf(GameStateData state, int country) =>
        CountryId.IsCountry(country) && state.tblRelations.WithKey(row => row._RPlayerID, country) is { } row
            ? Map.CountryOwned(country, row._RelationsCountryData) - 1
            : 0;

    /// <summary>
    /// Whether a draw may be called: a winner is known already, or of the world's seats all are out or all but one
    /// with a player. A status that is neither in play nor out counts as neither.
    /// </summary>
    public static bool MayDraw(WorldFacts world)
    {
        if (world.SeatNumbers.Any(seat => world[seat].Status == SeatStatus.Winner))
            return true;
        var seats = world.PlayersPlaying;
        if (seats is < 2 or > TblHotSeatPlayers.SeatCount)
            return false;

        var inPlay = Enumerable.Range(1, seats).Where(seat => world[seat].Status == SeatStatus.Playing).ToList();
        var outOfPlay = Enumerable.Range(1, seats).Count(seat => world[seat].IsOut);
        return outOfPlay == seats || (inPlay is [var last] && outOfPlay == seats - 1 && world[last].PlayerId >= 1);
    }

    /// <summary>Seats without a country score 0, and so does a seat whose country an earlier seat holds.</summary>
    private static int BestScoringSeat(GameStateData state, WorldFacts world)
    {
        var scores = new int[TblHotSeatPlayers.SeatCount + 1];
        foreach (var seat in world.SeatNumbers.Where(seat => CountryId.IsCountry(world[seat].Country)).DistinctBy(seat => world[seat].Country))
            scores[seat] = state.tblCountry.WithKey(row => row._PlayerID, world[seat].Country)?._Score ?? 0;
        return world.SeatNumbers.First(seat => world.SeatNumbers.All(other => scores[seat] >= scores[other]));
    }
}
