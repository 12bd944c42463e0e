using System.Globalization;

namespace Quendar.Core;

/// <summary>
/// The server's record of one world, read whole from an answer before any of it reaches the context: its sixteen world
/// entries and the sixteen entries of each of the eight seats.
/// </summary>
public sealed class WorldRecordValues
{
    private readonly int[] world = new int[WorldKeys.World.Length];
    private readonly SeatValues[] seats = new SeatValues[TblHotSeatPlayers.SeatCount + 1];

    /// <exception cref="AnswerFormatException">An entry is missing or not a whole number.</exception>
    /// <exception cref="WorldDataException">An entry is out of its range.</exception>
    public static WorldRecordValues Read(AnswerRecord record)
    {
        var values = new WorldRecordValues();
        for (var entry = 0; entry < WorldKeys.World.Length; entry++)
        {
            var key = WorldKeys.World[entry];
            values.world[entry] = key == Fields.WorldPassword ? record.Lenient(key) : record.Strict(key);
        }
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
            values.seats[seat] = SeatValues.Read(record, seat);
        if (values["playersTotal"] is < 1 or > TblHotSeatPlayers.SeatCount || values["playersJoined"] is < 0 or > TblHotSeatPlayers.SeatCount)
            throw new WorldDataException("The answer's seats are out of range.");
        return values;
    }

    public int this[string key] => world[Array.IndexOf(WorldKeys.World, key)];

    /// <summary>The entries of a seat, 1 to 8.</summary>
    public SeatValues Seat(int seat) => seats[seat];

    /// <summary>Writes every field of the world and its eight seats, and gives the game one seat for each player.</summary>
    public void Apply(Kelvra_Handler game)
    {
        game.worldID = this[Fields.WorldID];
        game.creatorUID = this[Fields.CreatorUID];
        game.worldAIAggressiveness = this[Fields.WorldAIAggressiveness];
        game.worldTurnTime = this[Fields.WorldTurnTime];
        game.worldScenario = this[Fields.WorldScenario];
        game.worldWinConditions = this[Fields.WorldWinConditions];
        game.worldRemoveWMD = this[Fields.WorldRemoveWMD];
        game.worldRemoveUnitedNations = this[Fields.WorldRemoveUnitedNations];
        game.worldPassword = this[Fields.WorldPassword];
        game.playersTotal = this[Fields.PlayersTotal];
        game.playersJoined = this[Fields.PlayersJoined];
        game.gameStarted = this[Fields.GameStarted];
        game.worldLastTurnNum = this[Fields.WorldLastTurnNum];
        game.worldWinner = this[Fields.WorldWinner];
        game.winnerConquests = this[Fields.WinnerConquests];
        game.worldTime = this[Fields.WorldTime];
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
            seats[seat].Apply(game, seat);
        game.playersPlaying = game.playersTotal;
    }
}

/// <summary>The sixteen entries of one seat, which the world record and the game record both carry.</summary>
public sealed class SeatValues
{
    public int PlayerID { get; private init; }
    public int CountrySelect { get; private init; }
    public PlayerProfile Profile { get; private init; } = new();

    /// <summary>The most characters a nickname's text elements may take: an emoji of several people is a dozen.</summary>
    private const int LongestNicknameChars = 16 * Limits.NicknameLength;

    /// <exception cref="AnswerFormatException">An entry is missing or not a whole number.</exception>
    /// <exception cref="WorldDataException">The player, the country or a text is out of its range.</exception>
    public static SeatValues Read(AnswerRecord record, int seat)
    {
        int Strict(string stem) => record.Strict(WorldKeys.Seat(stem, seat));
        var values = ReadEntries(record, seat, Strict);
        var nickname = values.Profile.Nickname ?? "";
        if (values.PlayerID < 0 || values.CountrySelect is < 0 or > Constants.gameTotalCountries
            || nickname.Length > LongestNicknameChars || new StringInfo(nickname).LengthInTextElements > Limits.NicknameLength
            || values.Profile.ContactOption?.Length > Limits.EmailLength
            || values.Profile.FromCountry is < 0 or > HomeCountries.Count
            || values.Profile.Language != 0 && !Language.languageContainers.Any(language => language.Id == values.Profile.Language))
            throw new WorldDataException($"The answer's seat {seat} is out of range.");
        return values;
    }

    private static SeatValues ReadEntries(AnswerRecord record, int seat, Func<string, int> Strict) =>
        new SeatValues
        {
            PlayerID = Strict(Fields.PlayerID),
            CountrySelect = Strict(Fields.CountrySelect),
            Profile = new PlayerProfile
            {
                Wins = Strict(Fields.PlayerWins),
                Losts = Strict(Fields.PlayerLosts),
                Draws = Strict(Fields.PlayerDraws),
                Score = Strict(Fields.PlayerScore),
                Rank = Strict(Fields.PlayerRank),
                InLobby = Strict(Fields.PlayerInLobby),
                Nickname = record.Text(WorldKeys.Seat(Fields.Nickname, seat)),
                ContactAllow = Strict(Fields.PlayerContactAllow),
                ContactOption = record.Text(WorldKeys.Seat(Fields.PlayerContactOption, seat)),
                NumFriends = Strict(Fields.PlayerNumFriends),
                AreFriends = Strict(Fields.PlayerAreFriends),
                Language = Strict(Fields.PlayerLanguage),
                FromCountry = Strict(Fields.PlayerFromCountry),
                Reputation = Strict(Fields.PlayerReputation),
            },
        };

    public void Apply(Kelvra_Handler game, int seat)
    {
        game.playerID[seat] = PlayerID;
        game.countrySelect[seat] = CountrySelect;
        game.seatProfile[seat].CopyFrom(Profile);
    }
}
