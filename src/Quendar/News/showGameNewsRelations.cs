namespace Quendar;

/// <summary>The month's diplomatic events, of a region or of one country, with the proposals that wait for the player.</summary>
public sealed class showGameNewsRelations : NewsScreen<GameNewsRelationsData>
{
    protected override Area Area => Area.RelationsNews;

    protected override string Title => Texts._relations_news_title;

    protected override string Subtitle => IsOneCountry && game.DCountryID > 0
        ? $"{base.Subtitle}  ·  {Map.CountryText(game.DCountryID)}"
        : base.Subtitle;

    protected override bool HasNews =>
        (IsOneCountry ? game.db.checkRelationsNewsByCountryID(game.DCountryID) : game.db.countRelationsNews()) > 0;

    protected override IEnumerable<Widget?> Actions =>
    [
        Regions.Offered.Count > 1 ? PlainButton(Texts._GAMENEW8, ChooseRegion, "menu_region") : null,
        game.selectedRegionDone == Kelvra_Handler.WholeContinent
            ? null
            : PlainButton($"{Texts._MULTIPL199} {Texts._GAMEUPDATE1263}", showAllCountriesData, "ui_list"),
        PlainButton(Map.CountryText(game.X.PlayerID), () => ShowNewsOf(game.X.PlayerID), Map.CountryImageSprite(game.X.PlayerID))
            .Spoken($"{Texts._thecountry} {Texts._relations_news_title}"),
    ];

    private static bool IsOneCountry => game.selectedRegionDone == Kelvra_Handler.OneCountryView;

    /// <summary>Opens the news of the whole continent.</summary>
    public static void showAllCountriesData() => ShowView(Kelvra_Handler.WholeContinent, 0);

    protected override IEnumerable<GameNewsRelationsData> Records() =>
        IsOneCountry ? RelationsNews.OfCountry(game.DCountryID) : RelationsNews.OfRegion(game.selectedRegionDone);

    protected override Widget UpdateUI(GameNewsRelationsData data) => ListRow(
        Row(
            DiplomacyParts.LeaderButton(data.PrimaryPlayerID, () => ShowNewsOf(data.PrimaryPlayerID)),
            Icon(DiplomacyParts.IconOf(data.Action), Theme.RowIcon),
            DiplomacyParts.LeaderButton(data.TargetPlayerID, () => ShowNewsOf(data.TargetPlayerID))).Gap(Theme.Tight),
        Column(Text(data.Text), data.Question is { } question ? Strong(question).Tinted(Theme.Accent) : null).Gap(0).Grow(),
        data.CanAnswer
            ? GoodButton(Texts._diplomacy_answer, () => Open<menuSelectDiplomacyNews>(menu => menu.newID = data.RelationsID))
            : DiplomacyParts.VerdictLabel(data.Verdict));

    private static void ChooseRegion()
    {
        game.DCountryID = 0;
        menuSelectRegionScreen.OpenFor<showGameNewsRelations>();
    }

    private static void ShowNewsOf(int countryId) => ShowView(Kelvra_Handler.OneCountryView, countryId);

    private static void ShowView(int region, int countryId)
    {
        (game.selectedRegionDone, game.DCountryID) = (region, countryId);
        Open<showGameNewsRelations>();
    }
}
