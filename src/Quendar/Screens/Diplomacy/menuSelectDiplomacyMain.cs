/*
 * Offers filters for the diplomacy list and two ways to declare war on many countries. A filter
 * opens the list at once, while a mass war is declared first and then opens it; both show the list
 * for the player's own country.
 */
namespace Quendar;

/// <summary>Filters the player's diplomacy list, or declares war on many countries at once.</summary>
public sealed class menuSelectDiplomacyMain : ChoiceMenu
{
    protected override string Title => Texts._relations;

    protected override Widget Picture => Icon("menu_diplomacy", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices =>
    [
        Filter(Texts._all_countries, DiplomacyFilter.All, "relations_show_status"),
        Filter(Texts._GAMEDETX899, DiplomacyFilter.AtWar, "relations_show_wars"),
        Filter(Texts._GAMEDETX898, DiplomacyFilter.Allied, "relations_show_alliances"),
        Filter(Texts._GAMEUPDATE1258, DiplomacyFilter.Bordering, "stat_land"),
        MassWar(DiplomacyAction.WarOnNeighbours),
        MassWar(DiplomacyAction.WarOnAll),
    ];

    protected override void Back() => Open<showGameDiplomacy>();

    /// <summary>
    /// The mark for the current filter compares only the filter in game.diplomacyTypeShow, not the
    /// country whose list was last shown.
    /// </summary>
    private static Choice Filter(string text, DiplomacyFilter filter, string icon) =>
        new(text, () => showGameDiplomacy.OpenWith(PlayerCountry.PlayerID, filter), icon)
        {
            IsCurrent = game.diplomacyTypeShow == filter,
        };

    private static Choice MassWar(DiplomacyAction action)
    {
        return new(Diplomacy.selectedDiplomacyText(action), Declare, Diplomacy.selectedDiplomacyImage(action))
        {
            Note = Texts._diplomacy_mass_war_note,
        };

        void Declare()
        {
            // Only WarOnNeighbours limits the war to neighbours; any other action passed to
            // MassWar would mean all countries. The war is declared before the list opens, so that
            // the list is built afterwards.
            PlayerDiplomacy.DeclareWarOnAll(neighboursOnly: action == DiplomacyAction.WarOnNeighbours);
            showGameDiplomacy.OpenWith(PlayerCountry.PlayerID);
        }
    }
}
