using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The three lists of players: by online rank, by reputation, and the active players. A choice asks for the first page
/// of its list; leaving the menu keeps the list as it was.
/// </summary>
public sealed class menuSelectMultiplayerPlayersFilters : ChoiceMenu
{
    private ServerWait? wait;
    private bool shownWaiting;

    protected override string Title => $"{Texts._MULTIPL158} {Texts._MULTIPL85}";

    protected override Widget Picture => Icon("ui_search", Theme.TileIcon);

    protected override string Explanation => Texts._GAMEUPDATE1404;

    protected override IEnumerable<Choice?> Choices =>
    [
        Entry(PlayerFilter.ByRank, Texts._GAMEUPDATE1399, "menu_ranking"),
        Entry(PlayerFilter.ByReputation, Texts._GAMEUPDATE1332, "ui_star"),
        Entry(PlayerFilter.Active, Texts._GAMEUPDATE1217, "ui_clock"),
    ];

    /// <summary>Rebuilds as a wait begins or ends, so that the choices it holds back show it.</summary>
    protected override void OnFrame()
    {
        var waiting = wait?.IsWaiting == true;
        if (waiting == shownWaiting)
            return;
        shownWaiting = waiting;
        Refresh();
    }

    protected override void Back() => goBackToScreen();

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }

    private Choice Entry(PlayerFilter filter, string text, string icon) => new(text, () => selectedOption(filter), icon)
    {
        IsCurrent = game.filterOption == (int)filter,
        Enabled = wait?.IsWaiting != true,
    };

    private void selectedOption(PlayerFilter filter)
    {
        wait = showGameMultiplayerOnlinePlayersLobby.Load(this, filter);
        Refresh();
    }

    private static void goBackToScreen() => Open<showGameMultiplayerOnlinePlayersLobby>(stopSound: false);
}
