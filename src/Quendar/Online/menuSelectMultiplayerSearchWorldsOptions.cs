/*
 * Lists seven kinds of world search and sends the pressed one through selectedSearchOption. The
 * two id searches open a popup, and four others open a picker for the value to look for. A search
 * for all worlds needs no value, so its request leaves from this menu and the result is kept in
 * Wait. Going back opens the worlds lobby.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>The kinds of world search: all worlds at once, or by a value that a popup or a picker takes.</summary>
public sealed class menuSelectMultiplayerSearchWorldsOptions : ServerChoiceMenu
{
    protected override string Title => Texts._search_worlds;

    protected override Widget Picture => Icon("ui_search", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices =>
    [
        Kind(WorldSearchOption.All, Texts._search_all_worlds, "icon_multiplayer"),
        Kind(WorldSearchOption.WorldId, Texts._MULTIPL153, "ui_keyboard"),
        Kind(WorldSearchOption.PlayerId, Texts._GAMEUPDATE1318, "ui_player"),
        Kind(WorldSearchOption.HumanPlayers, Texts._MULTIPL155, "ui_players"),
        Kind(WorldSearchOption.Scenario, Texts._GAMEUPDATE1319, "menu_scenario"),
        Kind(WorldSearchOption.TurnTime, Texts._MULTIPL156, "ui_clock"),
        Kind(WorldSearchOption.WinConditions, Texts._GAMEUPDATE1320, "icon_arrow"),
    ];

    /// <summary>
    /// Choices builds its entries anew at each read, so IsFree is taken afresh each time the list
    /// is made.
    /// </summary>
    private Choice Kind(WorldSearchOption option, string text, string icon) =>
        new(text, () => selectedSearchOption(option), icon) { Enabled = IsFree };

    private void selectedSearchOption(WorldSearchOption option)
    {
        switch (option)
        {
            // The id popups name their kind through their own Option, so game.searchOption is left
            // as it was here.
            case WorldSearchOption.WorldId:
                Open<popMultiplayerSearchByWorldID>(stopSound: false);
                break;
            case WorldSearchOption.PlayerId:
                Open<popMultiplayerSearchWorldByPlayerID>(stopSound: false);
                break;
            case WorldSearchOption.HumanPlayers:
                // Stored before the picker opens, so the kind is already set when that screen
                // first shows.
                game.searchOption = (int)option;
                Open<menuSelectHumanSelection>(stopSound: false);
                break;
            case WorldSearchOption.Scenario:
                game.searchOption = (int)option;
                Open<menuSelectScenario>(stopSound: false);
                break;
            case WorldSearchOption.TurnTime:
                game.searchOption = (int)option;
                Open<menuSelectMultiplayerTurnTime>(stopSound: false);
                break;
            case WorldSearchOption.WinConditions:
                game.searchOption = (int)option;
                Open<menuSelectMultiplayerWinConditions>(stopSound: false);
                break;
            // All lands here, as would an option without a case of its own.
            default:
                Wait = WorldLists.Send(this, WorldSearchOption.All);
                Refresh();
                break;
        }
    }

    protected override void ReturnToList() => Open<showGameMultiplayerOnlineWorldsLobby>(stopSound: false);
}
