/*
 * Ranks the countries in a table, with land, civilians, rebels and conquests. PowerRanking
 * supplies the rows with their places already set, so nothing is counted or sorted here. UpdateUI
 * draws each row and sets the player's own apart.
 */
namespace Quendar;

/// <summary>The countries by population, as they stood when the last turn was passed.</summary>
public sealed class showGameRanksAndPower : ListScreen<GameRankData>
{
    protected override Area Area => Area.RanksAndPower;

    protected override string Title => Texts._rankandpower;

    protected override string Subtitle => DateLine;

    protected override Widget Emblem => PlayerPortrait();

    protected override string EmptyText => Texts._ranking_empty;

    protected override IReadOnlyList<ListColumn> Columns =>
    [
        ListColumn.Blank(Theme.RowIcon),
        new(Texts._leader_countryname),
        ListColumn.Figures(Texts._rpland, 150),
        ListColumn.Figures(Texts._GAMEDETX2, 170),
        ListColumn.Figures(Texts._GAMEDETX3, 150),
        ListColumn.Figures(Texts._MULTIPL170),
    ];

    protected override void OnShown() => SoundManager.PlayOnce(ScreenSound.PowerRanking);

    protected override IEnumerable<GameRankData> Records() => PowerRanking.Rows();

    protected override Widget UpdateUI(GameRankData data)
    {
        var (id, name) = (data.CountryID, Map.CountryText(data.CountryID));
        // The player's row gets an accented name and its own surface, so it is found at a glance
        // in a long list.
        var isPlayer = id == PlayerCountry.PlayerID;
        var row = Cells(
            Figure(data.Place).Tinted(Theme.Secondary),
            Row(
                Icon(Map.CountryLeaderImageSprite(id)),
                Swatch(GenerateUIMesh.SetColorBasedOnHex(Map.CountryBaseColor(id))),
                Name(name).Tinted(isPlayer ? Theme.Accent : Theme.Ink).Spoken(Language.Labelled(Texts._leader_countryname, name)).Grow()),
            Count(Texts._rpland, data.CountryLand),
            Count(Texts._GAMEDETX2, data.CountryCivilian),
            Count(Texts._GAMEDETX3, data.CountryRebels),
            Count(Texts._GAMEDETX496, data.CountryTotalConquest));
        // A country with 0 civilians keeps its place in the list but is faded.
        return row.Padded(new Insets(Theme.Roomy, Theme.Tight)).On(isPlayer ? Theme.CurrentSurface : Theme.RowSurface)
            .Faded(data.CountryCivilian == 0);
    }

    protected override void Back() => Open<menuSelectMain>();

    /// <summary>
    /// The label is spoken with the column's meaning and the formatted number, as the bare figure
    /// would not tell a listener what it counts.
    /// </summary>
    private static Label Count(string what, long count) =>
        Figure(count).Spoken(Language.Labelled(what, Functions.getFormatedAmountLong(count)));
}
