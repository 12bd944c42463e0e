/*
 * Supplies the identity, settings and player counts that TblMultiplayerWorlds and
 * TblMultiplayerHistory inherit, so a field added here appears in the rows of both.
 */
namespace Quendar.Core;

/// <summary>What open and finished online worlds have in common.</summary>
public abstract class WorldRecord
{
    public int _worldID;
    public int _creatorUID;
    public int _worldAIAggressiveness;
    public int _worldTurnTime;
    public int _worldScenario;
    public int _worldWinConditions;
    public int _worldRemoveWMD;
    public int _worldRemoveUnitedNations;
    public int _worldPassword;
    public int _playersTotal;
    public int _playersJoined;
    public int _gameStarted;
}
