/*
 * Lists the finished games with leader, mode, difficulty, land, countries, length and score.
 * Records hands over the rows of the database in the order it returns them, and nothing is sorted
 * here. UpdateUI turns each row into cells, and Told gives each figure its column's name for
 * listeners.
 */
namespace Quendar;

/// <summary>Every finished game, the newest first.</summary>
public sealed class showGameHighScore : ListScreen<TblHighScore>
{
    protected override Area Area => Area.HighScores;

    protected override string Title => Texts._achievements5;

    protected override string Subtitle => Texts._GAMEDETX400;

    /// <summary>
    /// The list can be shown with no player's country loaded, and then a plain badge stands in for
    /// the portrait.
    /// </summary>
    protected override Widget Emblem => PlayerCountry.PlayerID > 0 ? PlayerPortrait() : Badge("menu_high_scores");

    protected override float ContentWidth => Theme.WideContent;

    protected override string EmptyText => Texts._high_scores_empty;

    protected override string EmptyIcon => "menu_high_scores";

    /// <summary>
    /// The cells in UpdateUI follow this order and name the same heads again for speech, so a
    /// column that is moved or renamed must be changed in both places.
    /// </summary>
    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._leader_countryname),
        new(Texts._GAMEUPDATE2035, Theme.ActionWidth),
        ListColumn.Figures(Texts._rpland),
        ListColumn.Figures(Texts._MULTIPL170),
        ListColumn.Figures(Texts._GAMEDETX345),
        ListColumn.Figures(Texts._GAMEDETX452),
    ];

    protected override void OnShown() => SoundManager.PlayOnce(ScreenSound.Welcome);

    protected override IEnumerable<TblHighScore> Records() => game.db.getHighScores();

    protected override Widget UpdateUI(TblHighScore data)
    {
        // A game stored without a mode is shown as a normal one, in both image and text.
        var mode = data._HSMode == GameMode.None ? GameMode.Normal : data._HSMode;
        return Cells(
            Row(
                Portrait(data._HSCountryID, Theme.LargeIcon),
                Told(Texts._leader_countryname, Name(Map.CountryText(data._HSCountryID))).Grow()),
            Row(
                Icon(GameModes.selectedGameModeImage(mode), Theme.RowIcon),
                Column(
                    Told(Texts._GAMEUPDATE2035, Strong(GameModes.selectedGameModeText(mode))),
                    Told(Texts._difficulty, Note(Difficulty.selectedDifficultyText(data._HSDifficulty)))).Gap(0).Grow()),
            Told(Texts._rpland, Figure(data._HSTotalLand)),
            Told(Texts._MULTIPL170, Figure(data._HSOwnCountries)),
            Told(Texts._GAMEDETX345, Figure(Functions.showGameDate(data._HSTotalTurns))),
            Told(Texts._GAMEDETX452, Figure(data._HSScore).Tinted(Theme.Accent)));
    }

    protected override void Back() => Open<showGameStartScreen>();

    /// <summary>A listener cannot see the column's head, so the cell speaks it.</summary>
    private static Label Told(string head, Label cell) => cell.Spoken(Language.Labelled(head, cell.Text));
}
