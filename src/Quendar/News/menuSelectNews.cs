namespace Quendar;

/// <summary>Leads to the five kinds of news, and back to the briefing.</summary>
public sealed class menuSelectNews : ChoiceMenu
{
    protected override string Title => Texts._news;

    protected override Widget Picture => Icon("menu_news", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices =>
        Entries.Select(entry => entry.Open is null ? null : new Choice(entry.Text, entry.Open, entry.Icon));

    private static (string Icon, TextKey Text, Action? Open)[] Entries =>
    [
        ("menu_map", Texts._game_instructions54, Open<popEnterGameMessage>),

        ("news_general", Texts._multiplayer519, Open<showGameNewsGeneral>),

        ("news_economy", Texts._economy_news, Routes.EconomyNews),

        ("news_diplomacy", Texts._relations_news_title, showGameNewsRelations.showAllCountriesData),

        ("news_spy", Texts._spy_news_title, Open<showGameNewsSpy>),

        // JOIN(showGameNewsWar)
        ("news_war", Texts._war_news_title, null),
    ];

    protected override void OnRefresh() => PassTurnProcess.LoadHumanOnTurn();

    protected override void Back() => Open<popEnterGameMessage>();

    protected override void OnBackKey() => Open<showGameMainScreen>();
}
