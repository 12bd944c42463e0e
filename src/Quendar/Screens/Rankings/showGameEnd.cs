/*
 * Shows how the game ended, with the result's messages, the figures of the player's country and a
 * closing animation. OnShown does the work in order: it plays the sound, loads the human player's
 * country, picks the animation from it and records the high score. The texts and figures come from
 * GameResult and PlayerCountry. The only way on is the button to the start screen.
 */
namespace Quendar;

/// <summary>Closes a game: tells how it ended and enters it in the high scores.</summary>
public sealed class showGameEnd : ReportScreen
{
    private string animation = "";

    protected override Area Area => Area.GameEnd;

    protected override string Title => Language.Labelled(Texts.app_name, Functions.showGameDate(PlayerCountry.TurnPass));

    protected override string Subtitle => Texts._GAMEDETX400;

    protected override Widget Emblem => PlayerPortrait();

    /// <summary>
    /// There is no back button, but Back is still needed: the new game button calls it.
    /// </summary>
    protected override bool HasBackButton => false;

    protected override string Announcement => string.Join('\n', GameResult.Outcome);

    protected override Widget Picture => Animation(animation);

    protected override IEnumerable<Widget?> Story =>
        [Row(Flag(PlayerCountry.PlayerID), Heading(GameResult.Heading)).Justified(Align.Center)];

    /// <summary>
    /// The first line of the outcome becomes the banner and the rest messages, so three lines give
    /// a banner and two messages. After a conquest the three holdings join the record.
    /// </summary>
    protected override IEnumerable<Widget?> Figures =>
    [
        Column([Banner(), .. GameResult.Outcome.Skip(1).Select(Message)])
            .Gap(Theme.Tight).Justified(Align.Center).Padded(new Insets(0, 0, 0, Theme.Gap)),
        GameResult.IsConquest ? ReportTiles(2, [.. Holdings(), .. Record()]) : ReportTiles(GameResult.IsScored ? 3 : 2, Record()),
    ];

    protected override IEnumerable<Widget?> Buttons => [DefaultButton(Texts._CHOOSECOUNTY4, Back, "menu_new_game")];

    protected override void OnShown()
    {
        // Every ending that is not lost gets the winning sound.
        var sound = GameResult.IsLost ? ScreenSound.GameLost : ScreenSound.GameWon;
        SoundManager.PlayOnce(sound);
        // Must come before PlayerCountry is read, or the animation could be chosen from another
        // country's figures.
        PassTurnProcess.LoadHumanOnTurn();
        var player = PlayerCountry;
        animation = Animations.GetEndGameAnim_Large(
            game.GameEndStatus, player.Mode, player.Difficulty, player.TurnPass, player.Civilians);
        GameResult.recordGameHighScore();
    }

    protected override void Back() => Open<showGameStartScreen>();

    /// <summary>
    /// Takes the first line without a check, so the outcome must hold at least one.
    /// </summary>
    private static Label Banner() =>
        new Label(GameResult.Outcome[0], Theme.BannerType, GameResult.IsLost ? Theme.Bad : Theme.Good).Centred().Lines(2);

    private static IEnumerable<Widget> Holdings() =>
    [
        StatTile("stat_conquered", Texts._GAMEDETX453, GameResult.Owned),
        StatTile("stat_land", Texts._rpland, Functions.SquareKilometres(GameResult.Land)),
        StatTile("stat_civilians", Texts._GAMEDETX2, PlayerCountry.Civilians),
    ];

    /// <summary>
    /// Yields null for the score of an unscored game, which leaves two tiles; Figures passes 3 or 2
    /// to match.
    /// </summary>
    private static IEnumerable<Widget?> Record() =>
    [
        StatTile(
            Difficulty.selectedDifficultyImage(PlayerCountry.Difficulty), Texts._difficulty,
            Difficulty.selectedDifficultyText(PlayerCountry.Difficulty)),
        GameResult.IsScored ? StatTile("stat_score", Texts._GAMEDETX450, PlayerCountry.Score) : null,
        StatTile("stat_date", Texts._GAMEDETX455, PlayerCountry.TurnPass),
    ];
}
