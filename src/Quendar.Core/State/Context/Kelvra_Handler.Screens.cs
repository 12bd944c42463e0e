namespace Quendar.Core;

public sealed partial class Kelvra_Handler
{
    public Area showScreenNumber;

    /// <summary>Presses of the back key so far, shared by the screens that need several.</summary>
    public int countBackClicks;

    /// <summary>Closes the weapons market until the next turn in the ultimate strategy mode.</summary>
    public bool hasPurchasedWeaponsThisTurn;

    /// <summary>The identity by which the game server knows this installation.</summary>
    public string deviceUniqueID = "";
}
