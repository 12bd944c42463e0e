using Quendar.Server.Testing;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// One world of the online soak, from the players' logins to its result, played through the game's requests and its
/// turn engine as the lobby plays it. After some rounds the seats leave one by one, by surrender or by the fall of their
/// country in a month, until the last calls a draw or wins. Every turn that a player believes taken is checked against
/// the database and against what the servers answered on the way.
/// </summary>
internal sealed class SoakWorld(int number, int seats, ServerFleet fleet, int seed)
{
    private const int LastStanding = 12;

    /// <summary>A week a turn: the soak plays against the servers' real clocks, and no turn runs out.</summary>
    private const int TurnTime = 17;

    private readonly Random random = new(seed);
    private readonly List<SoakPlayer> players = [];

    /// <summary>The uploads that the players believe taken, in order, with their senders: the world's turns.</summary>
    private readonly List<PendingUpload> taken = [];
    private readonly List<string> senders = [];

    private int roundsBeforeLeaving;

    /// <summary>The player who downloaded last, whose game tells the world as it stands.</summary>
    private SoakPlayer fresh = null!;

    public int Number => number;

    public int Seats => seats;

    public ServerFleet Fleet => fleet;

    public int WorldId { get; private set; }

    public int Turns => taken.Count;

    public int Months { get; private set; }

    public string Result { get; private set; } = "unfinished";

    public int Retries => players.Sum(player => player.Retries);

    /// <summary>The turns that the players believe taken: each sender's device and <see cref="TurnOf"/> its upload.</summary>
    public IEnumerable<(string Device, string Turn)> TakenTurns =>
        senders.Zip(taken, (device, upload) => (device, TurnOf(upload.gameTurnNumber, upload.playerStatus)));

    /// <summary>
    /// What tells one player's turns apart: its number, and the seats in play. A seat that falls in its own pass plays no month,
    /// so its next upload has the same number, but not the same seats.
    /// </summary>
    public static string TurnOf(int number, IEnumerable<int> statuses) => $"{number} ({string.Join(",", statuses)})";

    /// <summary>What happened in the world, step by step, to tell with a failure.</summary>
    public List<string> Story { get; } = [];

    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(90);

    /// <summary>Plays the world to its end; throws <see cref="SoakFailure"/> at the first broken rule.</summary>
    public void Play()
    {
        try
        {
            Seat();
            Begin();
            roundsBeforeLeaving = random.Next(1, 4);
            while (PlayRound())
            {
            }
            Conclude();
        }
        finally
        {
            foreach (var player in players)
                player.Dispose();
        }
    }

    private SoakPlayer NewPlayer(int seat)
    {
        var player = new SoakPlayer(fleet.Deployment) { Seat = seat };
        player.UntilAnswered("connect", game =>
        {
            game.multiplayerCheckStatus = 0;
            game.PostGameMultiplayerConnect();
        }, game => game.multiplayerCheckStatus, answer => answer is >= 1 and <= 3, Patience);
        return player;
    }

    /// <summary>The first player creates the world, the others join it, each picks a country and reloads the world.</summary>
    private void Seat()
    {
        var creator = NewPlayer(1);
        // A world made by a creation whose answer was lost stays behind; its maker is taken to have given up.
        while (creator.Exchange(game =>
               {
                   WorldSteps.Settings(game, seats);
                   (game.selectedTurnTime, game.selectedWinConditions) = (TurnTime, LastStanding);
                   game.createWorldStatus = 0;
                   game.PostGameMultiplayerCreateWorld();
               }, game => game.createWorldStatus, Patience) is var answer && answer != (int)CreateWorldAnswer.Created)
        {
            if (answer != 0)
                throw new SoakFailure($"the world was not created: {answer}");
            creator.Dispose();
            creator = NewPlayer(1);
        }
        WorldId = creator.Read(game => game.worldID);
        players.Add(creator);
        for (var seat = 2; seat <= seats; seat++)
        {
            var player = NewPlayer(seat);
            Expect("join", JoinWorldAnswer.Joined, player.UntilAnswered("join", game =>
            {
                (game.worldJoinStatus, game.selectedWorldID, game.enterWorldPassword) = (0, WorldId, "");
                game.PostGameMultiplayerJoinWorld();
            }, game => game.worldJoinStatus, Answered(JoinWorldAnswer.Malformed), Patience), JoinWorldAnswer.AlreadyInWorld);
            players.Add(player);
        }

        int[] countries = [.. CountryId.All];
        random.Shuffle(countries);
        foreach (var player in players)
        {
            Expect("country", 1, player.UntilAnswered("country", game =>
            {
                (game.worldSelectCountryStatus, game.selectedWorldID, game.selectedCountryDone) = (0, WorldId, countries[player.Seat]);
                game.PostGameMultiplayerWorldSelectCountry();
            }, game => game.worldSelectCountryStatus, Answered(WorldSeatAnswer.Malformed), Patience));
        }
        foreach (var player in players)
        {
            Expect("reload", 1, player.UntilAnswered("reload", game =>
            {
                (game.worldReloadStatus, game.selectedWorldID, game.initiateReload) = (0, WorldId, false);
                game.PostGameMultiplayerReloadWorld();
            }, game => game.worldReloadStatus, Answered(WorldSeatAnswer.Malformed), Patience));
            player.Do(game => game.selectedWorldID = WorldId);
        }
    }

    /// <summary>The creator builds the game and uploads it as the world's first.</summary>
    private void Begin()
    {
        var creator = players[0];
        Expect("check", GameCheckAnswer.NoGame, creator.UntilAnswered("check", game =>
        {
            game.checkGameStatus = 0;
            game.PostGameMultiplayerCheckGame();
        }, game => game.checkGameStatus, Answered(GameCheckAnswer.Malformed), Patience));
        creator.Do(_ => new GameSetup { Online = true }.Start());
        Expect("game", GameCreateAnswer.Created, creator.UntilAnswered("game", game =>
        {
            game.createGameStatus = 0;
            game.PostGameMultiplayerCreateGame();
        }, game => game.createGameStatus, Answered(GameCreateAnswer.Malformed), Patience), GameCreateAnswer.AlreadyCreated);
        foreach (var player in players)
            Download(player);
    }

    /// <summary>Plays the turn of the seat on turn, after a departure or a draw now and then.</summary>
    /// <returns>Whether the world goes on.</returns>
    private bool PlayRound()
    {
        var (mover, active) = fresh.Read(game => (game.playerTurn, players.ConvertAll(player => Multiplayer.IsActive(player.Seat))));
        var inPlay = players.Where(player => active[player.Seat - 1]).ToList();
        var round = Months;
        if (inPlay.Count == 1 && OneIn(3))
        {
            CallDraw(inPlay[0]);
            return false;
        }

        var fallen = 0;
        if (inPlay.Count > 1 && round >= roundsBeforeLeaving && OneIn(Math.Max(2, seats - 2)))
        {
            var leaving = inPlay[random.Next(inPlay.Count)];
            if (OneIn(2))
            {
                Surrender(leaving);
                return true;
            }
            fallen = leaving.Read(game => game.countrySelect[leaving.Seat]);
        }

        if (mover is < 1 or > TblHotSeatPlayers.SeatCount || !inPlay.Exists(player => player.Seat == mover))
            throw new SoakFailure($"seat {mover} is on turn, but it is not in play");
        if (fresh != players[mover - 1])
            Download(players[mover - 1]);
        PlayTurn(players[mover - 1], fallen);
        return !fresh.Read(_ => Multiplayer.HasEnded());
    }

    /// <summary>
    /// The seat on turn plays it through the turn engine and uploads it until the server answers; a country that is to fall
    /// falls in the month, if this pass plays it.
    /// </summary>
    private void PlayTurn(SoakPlayer player, int fallen)
    {
        var playedMonth = false;
        player.Exchange(game =>
        {
            if (fallen != 0 && (Player.checkRunAI() || game.initiateTurn))
            {
                var country = Country.Of(fallen);
                country.Civilians = 0;
                country.Store();
            }
            playedMonth = PassTurnProcess.Pass();
        }, _ => 0, Patience);
        if (playedMonth)
            Months++;
        if (player.Read(_ => WorldInvariants.FirstBroken()) is { } broken)
            throw new SoakFailure($"after the turn of seat {player.Seat}: {broken}");

        var upload = player.Read(game =>
        {
            var prepared = GameUpdateDataRequest.Prepare(game);
            PendingUploads.Keep(prepared);
            return prepared;
        });
        var answer = player.UntilAnswered("upload", game =>
        {
            game.updateGameDataStatus = 0;
            game.PostGameMultiplayerUpdateGameData();
        }, game => game.updateGameDataStatus, _ => player.Read(game => PendingUploads.Of(WorldId)) is null, Patience);
        Story.Add($"seat {player.Seat} uploads turn {upload.gameTurnNumber}{(playedMonth ? " with the month" : "")}{(fallen != 0 ? $", country {fallen} to fall" : "")}, statuses {string.Join(",", upload.playerStatus.Take(seats))}: {answer}");
        Expect($"the upload of seat {player.Seat} for turn {upload.gameTurnNumber}", GameUpdateAnswer.Updated, answer);
        taken.Add(upload);
        senders.Add(player.Device);
        CheckTaken(upload);

        // As the lobby does: the win check on the game just played, then the download.
        if (player.Read(_ => Multiplayer.checkWinningConditions()))
            Report(player, "win", () => { });
        Download(player);
        if (!player.Read(_ => Multiplayer.HasEnded()))
        {
            var next = player.Read(game => game.playerTurn);
            if (next is >= 1 and <= TblHotSeatPlayers.SeatCount && next <= seats)
                Download(players[next - 1]);
            Download(players[random.Next(players.Count)]);
        }
    }

    private void Surrender(SoakPlayer player)
    {
        if (!player.Read(_ => Multiplayer.PrepareSurrender()))
            throw new SoakFailure($"seat {player.Seat} may not surrender");
        Report(player, "surrender", () => Multiplayer.TakeSurrender());
        DownloadAll();
    }

    private void CallDraw(SoakPlayer player)
    {
        if (!player.Read(_ => Multiplayer.checkForDrawOption()))
            throw new SoakFailure($"seat {player.Seat} is the last in play, but may not call a draw");
        player.Do(_ => Multiplayer.PrepareDraw());
        Report(player, "draw", () => Multiplayer.TakeDraw());
        DownloadAll();
    }

    /// <summary>Sends the result that the game has filled in, until the server takes it; a repeat is taken again.</summary>
    private void Report(SoakPlayer player, string what, Action taken)
    {
        var report = player.Read(game => (game.selectedPlayerID, game.selectedPlayerStatus, game.conquestCountry));
        var answer = player.UntilAnswered(what, game =>
        {
            (game.selectedPlayerID, game.selectedPlayerStatus, game.conquestCountry) = report;
            game.selectedWorldID = WorldId;
            game.updatePlayerStatus = 0;
            game.PostGameMultiplayerUpdatePlayerStatus();
        }, game => game.updatePlayerStatus, Answered(PlayerStatusAnswer.Malformed), Patience);
        Story.Add($"seat {player.Seat} reports {what} ({report}): {answer}");
        Expect($"the {what} of seat {player.Seat}", PlayerStatusAnswer.Done, answer);
        player.Do(_ => taken());
    }

    /// <summary>
    /// An answer other than none and the script's failure, which is also what a server answers when its database fails
    /// under it: the game would say so and let the player try again, and so does the soak.
    /// </summary>
    private static Func<int, bool> Answered<TAnswer>(TAnswer failure) where TAnswer : struct, Enum =>
        answer => answer != 0 && answer != Convert.ToInt32(failure, System.Globalization.CultureInfo.InvariantCulture);

    private void DownloadAll()
    {
        foreach (var player in players)
            Download(player);
    }

    /// <summary>Downloads until the server answers, then holds what the player now believes against the database.</summary>
    private void Download(SoakPlayer player)
    {
        Expect("download", 1, player.UntilAnswered("download", game =>
        {
            game.getGameDataStatus = 0;
            game.PostGameMultiplayerGetGameData();
        }, game => game.getGameDataStatus, Answered(GameGetDataAnswer.Malformed), Patience));
        fresh = player;
        if (player.Read(game => PendingUploads.Of(WorldId)) is not null)
            throw new SoakFailure($"seat {player.Seat} still holds an upload after its turn was taken");

        var believed = player.Read(game => (game.playerTurn, game.gameTurnNumber, game.initiateTurn, Statuses: string.Join(",", game.playerStatus[1..(seats + 1)])));
        Story.Add($"seat {player.Seat} downloads: {believed}");
        var row = Row();
        if (taken.Count > 0 && row.game_data != taken[^1].gameData)
            throw new SoakFailure($"the world no longer holds turn {taken[^1].gameTurnNumber} of seat {taken[^1].playerTurn}");
        if ((believed.playerTurn, believed.gameTurnNumber) != (row.player_turn, row.game_turn_number))
        {
            throw new SoakFailure($"seat {player.Seat} believes seat {believed.playerTurn} on turn {believed.gameTurnNumber}, "
                + $"the database seat {row.player_turn} on turn {row.game_turn_number}");
        }
    }

    /// <summary>The turn just taken is the one the world holds, under the number that it was played for.</summary>
    private void CheckTaken(PendingUpload upload)
    {
        var row = Row();
        if (row.game_data != upload.gameData)
            throw new SoakFailure($"the upload of seat {upload.playerTurn} for turn {upload.gameTurnNumber} was answered, but the world does not hold it");
        if (row.game_turn_number != upload.gameTurnNumber)
            throw new SoakFailure($"the upload for turn {upload.gameTurnNumber} was taken as turn {row.game_turn_number}");
    }

    /// <summary>Every player downloads the closed world and must find the one result that the database holds.</summary>
    private void Conclude()
    {
        DownloadAll();
        var row = Row();
        var results = players.Select(player => player.Read(game => string.Join(",", game.playerStatus[1..(seats + 1)]))).Distinct().ToList();
        if (results.Count != 1)
            throw new SoakFailure($"the players believe different results: {string.Join(" / ", results)}");
        var statuses = results[0].Split(',').Select(int.Parse).Select(status => (SeatStatus)status).ToList();
        var winners = statuses.Count(status => status == SeatStatus.Winner);
        Result = (WorldState)row.game_started switch
        {
            WorldState.Won when winners == 1 && row.winner != 0 => $"won by seat {statuses.IndexOf(SeatStatus.Winner) + 1}",
            WorldState.Drawn when statuses.TrueForAll(status => status == SeatStatus.Draw) && row.winner == (int)SeatStatus.Draw => "drawn",
            _ => throw new SoakFailure($"the world closed as {row.game_started} with seats {results[0]} and winner {row.winner}"),
        };
        if (taken.Count > 0 && row.game_turn_number != taken[^1].gameTurnNumber)
            throw new SoakFailure($"the last turn taken was {taken[^1].gameTurnNumber}, the world closed on {row.game_turn_number}");
        if (row.game_turn_number != Months + 1)
            throw new SoakFailure($"{Months} months were played, and the world closed on turn {row.game_turn_number}");
    }

    private Server.WorldGameRow Row() =>
        fleet.Row(WorldId).GetAwaiter().GetResult() ?? throw new SoakFailure("the world is gone from the database");

    private static void Expect<T>(string what, T expected, int answer, params T[] alike)
        where T : struct, Enum
    {
        var code = (T)Enum.ToObject(typeof(T), answer);
        if (!code.Equals(expected) && !alike.Contains(code))
            throw new SoakFailure($"{what}: the server answered {answer}");
    }

    private static void Expect(string what, int expected, int answer)
    {
        if (answer != expected)
            throw new SoakFailure($"{what}: the server answered {answer}");
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;
}
