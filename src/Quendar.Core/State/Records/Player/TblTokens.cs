namespace Quendar.Core;

/// <summary>The options record, whose text <see cref="OptionSwitches"/> reads and writes.</summary>
public sealed class TblTokens
{
    /// <summary>The account on the game server, or 0.</summary>
    public int _UserID;

    public string _BuyData = "";
}
