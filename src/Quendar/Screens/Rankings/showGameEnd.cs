namespace Quendar;

/// <summary>Closes a game: tells how it ended and enters it in the high scores.</summary>
public sealed class showGameEnd : ReportScreen
{
    private string animation = "";

    protected override Area Area => Area.GameEnd;

    protected override string Title => $"{Texts.app_name} - {Functions.showGameDate(game.X.TurnPass)}";

    protected override string Subtitle => Map.CountryText(game.X.PlayerID);

    protected override Widget Emblem => PlayerPortrait();

    protected override bool HasBackButton => false;

    protected override string Announcement => string.Join('\n', GameResult.Outcome);

    protected override Widget Picture => Animation(animation);

    protected override IEnumerable<Widget?> Story =>
        [Outcome(GameResult.Outcome[0], isGood: !GameResult.IsLost), .. GameResult.Outcome.Skip(1).Select(Text)];

    protected override IEnumerable<Widget?> Figures =>
    [
        Column(Flag(game.X.PlayerID, Theme.LargePortrait), Heading(GameResult.Heading).Centred())
            .Items(Align.Center).Padded(new Insets(0, Theme.Tight, 0, Theme.Roomy)),
        .. GameResult.IsConquest ? Holdings() : [],
        FigureRow(
            Difficulty.selectedDifficultyImage(game.X.Difficulty), Texts._difficulty,
            Difficulty.selectedDifficultyText(game.X.Difficulty)),
        GameResult.IsScored ? FigureRow("stat_score", Texts._GAMEDETX450, Figure(game.X.Score)) : null,
        FigureRow("stat_date", Texts._GAMEDETX455, Figure(game.X.TurnPass)),
    ];

    protected override IEnumerable<Widget?> Buttons => [DefaultButton(Texts._CHOOSECOUNTY4, Back, "menu_new_game")];

    protected override void OnShown()
    {
        var sound = GameResult.IsLost ? ScreenSound.GameLost : ScreenSound.GameWon;
        SoundManager.PlaySoundThread(Sound.GetOthersSoundByOP(sound), looping: false);
        PassTurnProcess.LoadHumanOnTurn();
        var player = game.X;
        animation = Animations.GetEndGameAnim_Large(
            game.GameEndStatus, player.Mode, player.Difficulty, player.TurnPass, player.Civilians);
        GameResult.recordGameHighScore();
    }

    protected override void Back() => Open<showGameStartScreen>();

    private static IEnumerable<Widget> Holdings() =>
    [
        FigureRow("stat_conquered", Texts._GAMEDETX453, Figure(GameResult.Owned)),
        FigureRow("stat_land", Texts._rpland, Functions.SquareKilometres(GameResult.Land)),
        FigureRow("stat_civilians", Texts._GAMEDETX2, Figure(game.X.Civilians)),
    ];
}
