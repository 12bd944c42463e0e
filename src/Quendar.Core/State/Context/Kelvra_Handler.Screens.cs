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

    /// <summary>The last client-key text that a request sent.</summary>
    public string cSecretKey = "";

    /// <summary>An outside account; none on this system, so every request sends an empty id and 0.</summary>
    public string externalUserID = "";

    public int externalType;
}
