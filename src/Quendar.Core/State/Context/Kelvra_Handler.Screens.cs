namespace Quendar.Core;

public sealed partial class Kelvra_Handler
{
    public Area showScreenNumber;

    /// <summary>Presses of the back key so far, shared by the screens that need several.</summary>
    public int countBackClicks;
}
