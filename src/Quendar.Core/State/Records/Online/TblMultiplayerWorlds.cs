namespace Quendar.Core;

/// <summary>One world of the online lobby.</summary>
public sealed class TblMultiplayerWorlds : WorldRecord
{
    public int _playerPlayingInTheWorld;
}
