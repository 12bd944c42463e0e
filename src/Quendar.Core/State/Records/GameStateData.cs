/*
 * Gathers the tables of one game as lists of rows, each starting empty, so a fresh instance has no
 * country records and counts as no game. WithOnlineListsOf builds a second instance that takes the
 * five tblMultiplayer lists from another game and the rest from this one. The lists are passed by
 * reference, so a row added through one instance shows in the other that shares the list.
 */
namespace Quendar.Core;

/// <summary>One game. With no country records it stands for no game at all.</summary>
public sealed class GameStateData
{
    public List<TblCountry> tblCountry = [];
    public List<TblHotSeatPlayers> tblHotSeatPlayers = [];
    public List<TblHotSeatMessages> tblHotSeatMessages = [];
    public List<TblRelations> tblRelations = [];
    public List<TblBlockade> tblBlockade = [];
    public List<TblBorders> tblBorders = [];
    public List<TblRelationsOP> tblRelationsOP = [];
    public List<TblSpyOP> tblSpyOP = [];
    public List<TblWarOP> tblWarOP = [];
    public List<TblEconomyNews> tblEconomyNews = [];
    public List<TblRelationsNews> tblRelationsNews = [];
    public List<TblSpyNews> tblSpyNews = [];
    public List<TblWarNews> tblWarNews = [];
    public List<TblPower> tblPower = [];
    public List<TblSandbox> tblSandbox = [];
    public List<TblSeaInvade> tblSeaInvade = [];
    public List<TblRelationsActions> tblRelationsActions = [];
    public List<TblUnitedNationsResolutions> tblUnitedNationsResolutions = [];
    public List<TblUnitedNationsVotes> tblUnitedNationsVotes = [];
    public List<TblLosers> tblLosers = [];
    public List<TblRegion> tblRegion = [];
    public List<TblGeneralNews> tblGeneralNews = [];
    public List<TblZombies> tblZombies = [];
    public List<TblWorldMissions> tblWorldMissions = [];
    public List<TblPoW> tblPoW = [];
    public List<TblMultiplayerFriends> tblMultiplayerFriends = [];
    public List<TblMultiplayerHistory> tblMultiplayerHistory = [];
    public List<TblMultiplayerMessages> tblMultiplayerMessages = [];
    public List<TblMultiplayerPlayersList> tblMultiplayerPlayersList = [];
    public List<TblMultiplayerWorlds> tblMultiplayerWorlds = [];

    /// <summary>A game that shares this one's lists, but holds the five online lists of another.</summary>
    public GameStateData WithOnlineListsOf(GameStateData other)
    {
        // The clone takes over every list reference, so a game list added to the class later is
        // shared with no change here, while a new online list needs its own assignment below. Only
        // the clone's fields are reassigned, so this instance keeps its own online lists. For
        // example, adding to joined.tblCountry also adds to this game's tblCountry, but adding to
        // joined.tblMultiplayerWorlds changes the list of the other game.
        var joined = (GameStateData)MemberwiseClone();
        joined.tblMultiplayerFriends = other.tblMultiplayerFriends;
        joined.tblMultiplayerHistory = other.tblMultiplayerHistory;
        joined.tblMultiplayerMessages = other.tblMultiplayerMessages;
        joined.tblMultiplayerPlayersList = other.tblMultiplayerPlayersList;
        joined.tblMultiplayerWorlds = other.tblMultiplayerWorlds;
        return joined;
    }
}
