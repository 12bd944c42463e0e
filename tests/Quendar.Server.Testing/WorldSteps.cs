/*
 * Extension methods that play the world screens for a TestClient. A step that sends writes its
 * inputs and a status of 0 into the game's fields inside Do, which returns once the answer is
 * applied, and then reads the outcome in a separate Read. The zero matters: without it a status
 * left by an earlier call could pass for this answer. Steps that return a status hand it over
 * unchecked, so a test can assert a refusal; NewWorld, Search and OwnWorlds pass it to Expect
 * first and throw on anything but success.
 */
namespace Quendar.Server.Testing;

/// <summary>The world screens' part in a test: they fill in the inputs and send, as the screens will.</summary>
public static class WorldSteps
{
    /// <summary>Settings that pass every check; a test changes the one it is about.</summary>
    public static void Settings(Kelvra_Handler game, int seats = 2, string password = "")
    {
        // People and AI players together always come to WorldSettings.Countries, so a test that
        // changes one of the two counts in its callback must change the other to keep the sum.
        game.playersPlaying = seats;
        game.AIPlayersSelect = WorldSettings.Countries - seats;
        game.Custom.Profile = 3;
        game.selectedTurnTime = 5;
        game.gameScenario = 0;
        game.selectedWinConditions = 1;
        game.Custom.RemoveWmd = 1;
        game.Custom.RemoveUnitedNations = 2;
        game.enterWorldPassword = password;
    }

    /// <summary>Creates a world and answers its status; on success the world is the player's current one.</summary>
    public static int CreateWorld(this TestClient player, int seats = 2, string password = "", Action<Kelvra_Handler>? change = null)
    {
        player.Do(game =>
        {
            Settings(game, seats, password);
            // The callback runs after the defaults, so it can override any of them, but before the
            // status is cleared, so a status it sets is lost.
            change?.Invoke(game);
            game.createWorldStatus = 0;
            game.PostGameMultiplayerCreateWorld();
        });
        return player.Read(game => game.createWorldStatus);
    }

    /// <summary>Creates a world that must be made, and answers its number.</summary>
    public static int NewWorld(this TestClient player, int seats = 2, string password = "")
    {
        // Throws before worldID is read, so a refused creation cannot hand back the number of an
        // earlier world.
        Expect(CreateWorldAnswer.Created, player.CreateWorld(seats, password));
        return player.Read(game => game.worldID);
    }

    /// <summary>
    /// The password is written on every call, the empty default too, so one left in the game by
    /// creating a world does not slip into this request.
    /// </summary>
    public static int Join(this TestClient player, int worldId, string password = "")
    {
        player.Do(game =>
        {
            (game.worldJoinStatus, game.selectedWorldID, game.enterWorldPassword) = (0, worldId, password);
            game.PostGameMultiplayerJoinWorld();
        });
        return player.Read(game => game.worldJoinStatus);
    }

    /// <summary>
    /// Clears initiateReload along with the status, so that neither carries over from an earlier
    /// reload by the same player.
    /// </summary>
    public static int Reload(this TestClient player, int worldId)
    {
        player.Do(game =>
        {
            (game.worldReloadStatus, game.selectedWorldID, game.initiateReload) = (0, worldId, false);
            game.PostGameMultiplayerReloadWorld();
        });
        return player.Read(game => game.worldReloadStatus);
    }

    /// <summary>
    /// Names the world through selectedWorldID, as Join and Reload do, and leaves worldID for the
    /// answer to set or not.
    /// </summary>
    public static int ChooseCountry(this TestClient player, int worldId, int country)
    {
        player.Do(game =>
        {
            (game.worldSelectCountryStatus, game.selectedWorldID, game.selectedCountryDone) = (0, worldId, country);
            game.PostGameMultiplayerWorldSelectCountry();
        });
        return player.Read(game => game.worldSelectCountryStatus);
    }

    /// <summary>Sends the eight choices as the lobby has left them after clearing repeats.</summary>
    public static int Repair(this TestClient player, int worldId, params int[] countries)
    {
        player.Do(game =>
        {
            // Seats count from 1 and the arguments from 0. Countries 3 and 5 go to seats 1 and 2,
            // and each later seat gets 0, which wipes what the last record put there. Arguments
            // beyond Limits.Seats are ignored.
            for (var seat = 1; seat <= Limits.Seats; seat++)
                game.countrySelect[seat] = seat <= countries.Length ? countries[seat - 1] : 0;
            (game.worldRepairDuplicatesStatus, game.selectedWorldID) = (0, worldId);
            game.PostGameMultiplayerWorldRepairDuplicates();
        });
        return player.Read(game => game.worldRepairDuplicatesStatus);
    }

    /// <summary>Leaves, kicks and deletes name the world of the last record, as the lobby does.</summary>
    public static int Leave(this TestClient player, int worldId)
    {
        player.Do(game =>
        {
            (game.worldLeaveStatus, game.worldID) = (0, worldId);
            game.PostGameMultiplayerWorldLeave();
        });
        return player.Read(game => game.worldLeaveStatus);
    }

    /// <summary>
    /// Overwrites worldID before the request goes out, whatever the answer, so a test that needs
    /// the player's former current world must read it beforehand.
    /// </summary>
    public static int Kick(this TestClient player, int worldId, int account)
    {
        player.Do(game =>
        {
            (game.worldKickStatus, game.worldID, game.selectedPlayerKick) = (0, worldId, account);
            game.PostGameMultiplayerWorldKick();
        });
        return player.Read(game => game.worldKickStatus);
    }

    public static int Delete(this TestClient player, int worldId)
    {
        player.Do(game =>
        {
            (game.deleteWorldStatus, game.worldID) = (0, worldId);
            game.PostGameMultiplayerDeleteWorld();
        });
        return player.Read(game => game.deleteWorldStatus);
    }

    /// <summary>Searches by one option, and answers the rows as the lobby would show them.</summary>
    public static List<TblMultiplayerWorlds> Search(this TestClient player, WorldSearchOption option = WorldSearchOption.All,
        int value = 0)
    {
        player.Do(game =>
        {
            game.searchOption = (int)option;
            (game.searchWorldID, game.searchPlayerID, game.searchNumPlayers) = (0, 0, 0);
            (game.searchScenario, game.searchTurnTime, game.searchWinCondition) = (0, 0, 0);
            // The criteria were all zeroed above, so one from an earlier search cannot narrow this
            // one. Searching by WorldId with 12 leaves searchWorldID at 12 and the other five at
            // 0; an option without a case here, such as All, ignores the value.
            switch (option)
            {
                case WorldSearchOption.WorldId: game.searchWorldID = value; break;
                case WorldSearchOption.PlayerId: game.searchPlayerID = value; break;
                case WorldSearchOption.HumanPlayers: game.searchNumPlayers = value; break;
                case WorldSearchOption.Scenario: game.searchScenario = value; break;
                case WorldSearchOption.TurnTime: game.searchTurnTime = value; break;
                case WorldSearchOption.WinConditions: game.searchWinCondition = value; break;
            }
            game.worldSearchStatus = 0;
            game.PostGameMultiplayerSearchWorld();
        });
        // Checked before the list is read, so that rows of an earlier listing are not taken for
        // the result of a search that failed.
        Expect(WorldListAnswer.Listed, player.Read(game => game.worldSearchStatus));
        return player.Read(game => game.db.getLobbyWorldsList());
    }

    /// <summary>
    /// Reads its rows from the same lobby list as Search, so the status check has to come first
    /// here too.
    /// </summary>
    public static List<TblMultiplayerWorlds> OwnWorlds(this TestClient player)
    {
        player.Do(game =>
        {
            game.worldContinuePlayStatus = 0;
            game.PostGameMultiplayerContinuePlayWorlds();
        });
        Expect(WorldListAnswer.Listed, player.Read(game => game.worldContinuePlayStatus));
        return player.Read(game => game.db.getLobbyWorldsList());
    }

    /// <summary>The accounts of the eight seats, as the player's last record gave them.</summary>
    public static int[] SeatAccounts(this TestClient player) => player.Read(game => game.playerID[1..]);

    /// <summary>
    /// Element 0 of the game's array is dropped, so seat 1 is at index 0 of the result. The slice
    /// is a copy: changing it does not change the game.
    /// </summary>
    public static int[] SeatCountries(this TestClient player) => player.Read(game => game.countrySelect[1..]);

    public static int Id(this TestClient player) => player.Read(game => game.uID);

    /// <summary>
    /// The game keeps its statuses as plain integers, so the enum value is converted before
    /// comparing. A mismatch throws at the step that went wrong instead of letting the test fail
    /// later on missing data.
    /// </summary>
    private static void Expect<TAnswer>(TAnswer expected, int status) where TAnswer : struct, Enum
    {
        if (status != Convert.ToInt32(expected, System.Globalization.CultureInfo.InvariantCulture))
            throw new InvalidOperationException($"Expected the answer {expected}, but the server answered {status}.");
    }
}
