using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The three lists of players: by online rank, by reputation, and the active players. A choice asks for the first page
/// of its list; leaving the menu keeps the list as it was.
/// </summary>
public sealed class menuSelectMultiplayerPlayersFilters : ServerChoiceMenu
{
    protected override string Title => Texts._search_players;

    protected override Widget Picture => Icon("ui_search", Theme.TileIcon);

    protected override string Explanation => Texts._GAMEUPDATE1404;

    protected override IEnumerable<Choice?> Choices =>
    [
        Entry(PlayerFilter.ByRank, Texts._GAMEUPDATE1399, "menu_ranking"),
        Entry(PlayerFilter.ByReputation, Texts._GAMEUPDATE1332, "ui_star"),
        Entry(PlayerFilter.Active, Texts._players_recently_active, "ui_clock"),
    ];

    private Choice Entry(PlayerFilter filter, string text, string icon) => new(text, () => selectedOption(filter), icon)
    {
        IsCurrent = game.filterOption == (int)filter,
        Enabled = IsFree,
    };

    private void selectedOption(PlayerFilter filter)
    {
        Wait = showGameMultiplayerOnlinePlayersLobby.Load(this, filter);
        Refresh();
    }

    protected override void ReturnToList() => Open<showGameMultiplayerOnlinePlayersLobby>(stopSound: false);
}
