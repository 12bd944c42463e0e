namespace Quendar.Core;

/// <summary>The web addresses of the game's community pages.</summary>
public sealed record CommunityAddresses(
    string Facebook = "", string Instagram = "", string Twitter = "", string Youtube = "",
    string TikTok = "", string Discord = "");
