/*
 * Lists the game's optional parts by family and lets the player switch them or read about them.
 * Body builds a row for each option from what GamePackages reports, and a switch goes through
 * tokensBuy, which redraws the page or shows why it was refused. Meanwhile OptionsAccount checks
 * the player's data from OnShown on, and its RunFrame can call for a redraw at any frame.
 */
namespace Quendar;

/// <summary>The game options: a switch for each optional part of the game, beside a picture that opens its card.</summary>
public sealed class showGamePackages : PageScreen
{
    private const int OptionsAcross = 3;

    protected override Area Area => Area.Options;

    protected override bool KeepsScroll => true;

    protected override string Title => Texts._game_instructions80;

    protected override string Subtitle => Texts._options_subtitle;

    /// <summary>
    /// The portrait needs a stored game to take the player from; without one a plain badge stands
    /// in.
    /// </summary>
    protected override Widget Emblem => StoredGames.HasGame ? PlayerPortrait() : Badge("ui_options");

    protected override float ContentWidth => Theme.WideContent;

    protected override Insets Margins => new(Theme.Margin, Theme.Gap);

    protected override IEnumerable<Widget?> Actions =>
    [
        Deployment.Current.HasServer
            ? PlainButton(Texts._accountdata1, Open<menuConnectAccount>, "ui_player").Spoken(Texts._accountdata12)
            : null,
        Links.Support is { } write ? PlainButton(Texts._contact, () => contactUSByEmail(write), "ui_mail") : null,
    ];

    protected override void OnFirstShown() => SoundManager.PlayLooping(ScreenSound.Search);

    protected override void OnShown() => OptionsAccount.checkPlayerData();

    protected override void OnFrame()
    {
        // Refreshes only on a true result, so the page is not rebuilt at every frame.
        if (OptionsAccount.RunFrame())
            Refresh();
    }

    protected override void OnRefresh() => game.getTokensInformation();

    /// <summary>
    /// Each group's key names its family, and its options fill rows of three: seven of them make
    /// rows of 3, 3 and 1.
    /// </summary>
    protected override Widget Body() => Scroll(GamePackages.Listed.Select(family => Column(
            Name(GamePackages.NameOf(family.Key)).Tinted(Theme.Accent),
            Grid(OptionsAcross, family.Select(RowOf)).Gap(12))
        .Gap(Theme.Tight)));

    protected override void Back() => Open<showGameStartScreen>();

    private static void contactUSByEmail(Action write)
    {
        SoundManager.StopSound();
        write();
    }

    private static void showPackagesInformation(GameOption option) => popActionInformation.Explain(InformationCard.Of(option));

    /// <summary>
    /// Reads isOn once, so the note, the toggle and its spoken label agree. Only the toggle is
    /// disabled by CanSwitch; the picture still opens the card of an option that can't be switched.
    /// </summary>
    private Row RowOf(GameOption option)
    {
        var (name, isOn) = (GamePackages.SpokenName(option), GamePackages.ReadsOn(option));
        var information = new Button(() => showPackagesInformation(option), Icon(GamePackages.selectedPackageImage(option)))
            .On(Theme.PlainSurface).Padded(Theme.Tight).Spoken(Language.Labelled(Texts._information, name));
        var state = Note(isOn ? Texts._on : Texts._off).Tinted(isOn ? Theme.Good : Theme.Secondary);
        var face = Column(Strong(GamePackages.RowText(option)).OneLine(), state).Gap(0).Justified(Align.Center);
        var toggle = new Toggle(isOn, _ => tokensBuy(option), Theme.Controls with { Fill = Theme.Good }, face)
            .On(Theme.TileSurface).Padded(new Insets(Theme.Gap, Theme.Tight)).EnabledIf(GamePackages.CanSwitch(option))
            .Spoken((isOn ? Texts._switch_off_named : Texts._switch_on_named).With(("name", name)));
        return Row(information, toggle.Grow()).Gap(Theme.Hair).Items(Align.Stretch);
    }

    private void tokensBuy(GameOption option)
    {
        // Null means that the switch went through, and the refresh reads the new state from
        // GamePackages. The value that the toggle passes is ignored, so GamePackages alone
        // decides.
        if (GamePackages.tokensBuy(option) is { } refusal)
            ShowMessage(refusal);
        else
            Refresh();
    }
}
