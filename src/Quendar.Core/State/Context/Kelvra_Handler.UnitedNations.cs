namespace Quendar.Core;

// The resolution that the player is putting together. Its target is targetCountry.
public sealed partial class Kelvra_Handler
{
    public ResolutionType selectedUNType;

    /// <summary>0 while none is chosen, <see cref="UnitedNations.NoBribe"/> for the choice of none, else the amount.</summary>
    public int selectedBribePool;

    /// <summary>The rate of the bribe; 0 while none is chosen.</summary>
    public int selectedBribePoolPerCiv;

    /// <summary>The resolution that is being voted on or looked at.</summary>
    public int resolutionIDGet;
}
