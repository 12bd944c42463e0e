/*
 * Offers the briefing and the five news lists as one menu. The economy and relations entries go
 * through showAllCountriesData, which resets the region and country, so a filter left from an
 * earlier visit does not narrow the list; the others open their screens directly.
 */
namespace Quendar;

/// <summary>Leads to the five kinds of news, and back to the briefing.</summary>
public sealed class menuSelectNews : ChoiceMenu
{
    protected override string Title => Texts._news;

    protected override Widget Picture => Icon("menu_news", Theme.TileIcon);

    protected override IEnumerable<Choice> Choices =>
    [
        new(Texts._game_instructions54, Open<popEnterGameMessage>, "menu_map"),
        new(Texts._multiplayer519, Open<showGameNewsGeneral>, "news_general"),
        new(Texts._economy_news, showGameNewsEconomy.showAllCountriesData, "news_economy"),
        new(Texts._relations_news_title, showGameNewsRelations.showAllCountriesData, "news_diplomacy"),
        new(Texts._spy_news_title, Open<showGameNewsSpy>, "news_spy"),
        new(Texts._war_news_title, Open<showGameNewsWar>, "news_war"),
    ];

    protected override void OnRefresh() => PassTurnProcess.LoadHumanOnTurn();

    protected override void Back() => Open<popEnterGameMessage>();

    /// <summary>
    /// The back key goes straight to the main screen, while Back leads to the briefing.
    /// </summary>
    protected override void OnBackKey() => Open<showGameMainScreen>();
}
