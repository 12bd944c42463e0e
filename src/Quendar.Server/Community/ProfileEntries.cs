using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>Another player's profile as the rows of the friends list and the inbox carry it.</summary>
public static class ProfileEntries
{
    public static void Write(JsonObject row, SeatPlayer? player)
    {
        var account = player?.Account;
        row["wins"] = account?.wins ?? 0;
        row["losts"] = account?.losts ?? 0;
        row["draws"] = account?.draws ?? 0;
        row["score"] = account?.score ?? 0;
        row["rank"] = player?.Rank ?? 0;
        row["inLobby"] = player?.HoursAway ?? 0;
        row["nickname"] = account?.nickname ?? "";
        row["contactAllow"] = account?.contact_allow ?? 0;
        // Other players' addresses are theirs alone.
        row["contactOption"] = "";
        row["numFriends"] = player?.Friends ?? 0;
        row["playerLanguage"] = account?.language ?? 0;
        row["fromCountry"] = account?.home_country ?? 0;
        row["reputation"] = account?.reputation ?? 0;
    }
}
