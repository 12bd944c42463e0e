namespace Quendar.Core;

/// <summary>
/// An online player's profile: the player's own after a login, a seat's in a world, or the one a card shows. They are
/// kept apart, so that opening another player's card leaves the player's own profile as it was.
/// </summary>
public sealed class PlayerProfile
{
    public int Wins;
    public int Losts;
    public int Draws;
    public int Score;
    public int Rank;

    /// <summary>Hours since the player was last seen.</summary>
    public int InLobby;

    public string? Nickname = "";

    /// <summary>0 no contact address, 7 an address waiting to be confirmed, otherwise the chosen notification option.</summary>
    public int ContactAllow;

    public string? ContactOption = "";
    public int NumFriends;

    /// <summary>0 not friends, 1 an invitation pending, 2 friends.</summary>
    public int AreFriends;

    public int Language;

    /// <summary>An id of the online list of the world's countries.</summary>
    public int FromCountry;

    public int Reputation;

    public PlayerProfile Copy() => (PlayerProfile)MemberwiseClone();

    /// <summary>Takes every value of another profile.</summary>
    public void CopyFrom(PlayerProfile other)
    {
        (Wins, Losts, Draws, Score, Rank, InLobby) = (other.Wins, other.Losts, other.Draws, other.Score, other.Rank, other.InLobby);
        (Nickname, ContactAllow, ContactOption, NumFriends) = (other.Nickname, other.ContactAllow, other.ContactOption, other.NumFriends);
        (AreFriends, Language, FromCountry, Reputation) = (other.AreFriends, other.Language, other.FromCountry, other.Reputation);
    }
}
