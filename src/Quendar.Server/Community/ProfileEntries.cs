using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>Another player's profile as the rows of the friends list and the inbox carry it.</summary>
public static class ProfileEntries
{
    public static void Write(JsonObject row, SeatPlayer? player)
    {
        var account = player?.Account;
        row[Fields.Wins] = account?.wins ?? 0;
        row[Fields.Losts] = account?.losts ?? 0;
        row[Fields.Draws] = account?.draws ?? 0;
        row[Fields.Score] = account?.score ?? 0;
        row[Fields.Rank] = player?.Rank ?? 0;
        row[Fields.InLobby] = player?.HoursAway ?? 0;
        row[Fields.Nickname] = account?.nickname ?? "";
        row[Fields.ContactAllow] = account?.contact_allow ?? 0;
        // Other players' addresses are theirs alone.
        row[Fields.ContactOption] = "";
        row[Fields.NumFriends] = player?.Friends ?? 0;
        row[Fields.PlayerLanguage] = account?.language ?? 0;
        row[Fields.FromCountry] = account?.home_country ?? 0;
        row[Fields.Reputation] = account?.reputation ?? 0;
    }
}
