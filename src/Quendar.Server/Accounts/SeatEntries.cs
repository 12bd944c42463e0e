using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>A seat's player as the world and game records carry it.</summary>
public sealed record SeatPlayer(long AccountId, int Country, AccountRow Account, int Rank, int Friends, int AreFriends, int HoursAway);

/// <summary>Writes the sixteen entries of a seat; an empty seat gets zeros and empty texts, so every key is there.</summary>
public static class SeatEntries
{
    public static void Write(JsonObject record, int seat, SeatPlayer? player)
    {
        string Key(string stem) => WorldKeys.Seat(stem, seat);
        var account = player?.Account;
        record[Key("playerID")] = player?.AccountId ?? 0;
        record[Key("countrySelect")] = player?.Country ?? 0;
        record[Key("playerWins")] = account?.wins ?? 0;
        record[Key("playerLosts")] = account?.losts ?? 0;
        record[Key("playerDraws")] = account?.draws ?? 0;
        record[Key("playerScore")] = account?.score ?? 0;
        record[Key("playerRank")] = player?.Rank ?? 0;
        record[Key("playerInLobby")] = player?.HoursAway ?? 0;
        record[Key("nickname")] = account?.nickname ?? "";
        record[Key("playerContactAllow")] = account?.contact_allow ?? 0;
        // Other players' addresses are theirs alone.
        record[Key("playerContactOption")] = "";
        record[Key("playerNumFriends")] = player?.Friends ?? 0;
        record[Key("playerAreFriends")] = player?.AreFriends ?? 0;
        record[Key("playerLanguage")] = account?.language ?? 0;
        record[Key("playerFromCountry")] = account?.home_country ?? 0;
        record[Key("playerReputation")] = account?.reputation ?? 0;
    }

    /// <summary>The seat's player as the viewer sees them: with their rank, friends and whether they are the viewer's friend.</summary>
    public static async Task<SeatPlayer?> Of(StoreSession db, long accountId, int country, long viewer, long now)
    {
        if (await Accounts.Get(db, accountId) is not { } account)
            return null;
        var areFriends = (int)await Friendships.Between(db, viewer, accountId);
        return new SeatPlayer(accountId, country, account, await Profiles.Rank(db, account.score),
            await Profiles.FriendCount(db, accountId), areFriends, Accounts.HoursAway(account, now));
    }
}
