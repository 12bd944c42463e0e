namespace Quendar.Core;

/// <summary>
/// What the player has chosen so far in the war room. The target is <see cref="Kelvra_Handler.targetCountry"/>, which the
/// country picker fills.
/// </summary>
public sealed class WarOrder
{
    public WarWindow windowType = WarWindow.Attacks;
    public WarOperation selectedMission;

    /// <summary>The missiles to launch; 0 while no number is chosen.</summary>
    public int selectedQuantity;

    /// <summary>Starts afresh, as on entering the war room.</summary>
    public void Clear()
    {
        ClearTarget();
        selectedMission = WarOperation.None;
    }

    /// <summary>After a report: the operation stays chosen, ready for another target.</summary>
    public void ClearTarget() => (windowType, selectedQuantity, game.targetCountry) = (WarWindow.Attacks, 0, 0);

    /// <summary>Turns from the attacks to this window, or from any other back to them. Only the quantity is kept.</summary>
    public void Toggle(WarWindow window)
    {
        windowType = windowType == WarWindow.Attacks ? window : WarWindow.Attacks;
        (selectedMission, game.targetCountry) = (WarOperation.None, 0);
    }
}
