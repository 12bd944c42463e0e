namespace Quendar.Core;

/// <summary>One line of the power ranking.</summary>
public sealed class TblPower
{
    public int _PPlayerID;
    public int _PLand;
    public long _PCivilians;
    public long _PRebels;
    public int _PConquered;
}
