namespace Quendar.Core;

/// <summary>
/// A list lobby's two flags, set by its list request as it is sent: when the lobby is next shown it rebuilds its rows
/// from the stored list, first removing the old ones.
/// </summary>
public sealed class LobbyFlags
{
    public bool updateData;
    public bool clearData;

    public void Raise() => (updateData, clearData) = (true, true);
}
