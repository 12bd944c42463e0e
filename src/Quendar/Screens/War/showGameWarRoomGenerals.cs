/*
 * Sets a bar about the current command above a scrolling grid with one card for each of
 * Generals.All. Bar and cards both ask Generals.Of who commands for the player's country, so an
 * appointment is followed by a refresh that redraws them together. Generals.CanAppoint decides for
 * the whole page whether the buttons on the cards can be pressed.
 */
namespace Quendar;

/// <summary>The generals with their talents, and the choice of the one in command.</summary>
public sealed class showGameWarRoomGenerals : PageScreen
{
    private const int GeneralsInARow = 3;

    protected override string Title => Texts._GAMEUPDATE1009;

    protected override string Subtitle => Texts._GAMEDETX400;

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions => [GameMenuButton()];

    protected override float ContentWidth => Theme.WideContent;

    protected override Insets Margins => new(Theme.Margin, Theme.Gap);

    protected override Widget Body() => Column(Command(), Scroll(Grid(GeneralsInARow, Generals.All.Select(CardOf))));

    protected override void OnShown() => showGameWarRoom.PlayAmbience();

    /// <summary>
    /// Switches the war room to its attacks window, whereas the back key below opens it in the
    /// window the order already has.
    /// </summary>
    protected override void Back() => showGameWarRoom.OpenOnAttacks();

    protected override void OnBackKey() => Open<showGameWarRoom>();

    /// <summary>The terms of an appointment, and who holds it for how much longer.</summary>
    private static Row Command()
    {
        var terms = Row(Badge("icon_generals"), Column(Strong(Texts._GAMEUPDATE1079), Note(Texts._GAMEUPDATE1184)).Gap(0).Grow());
        // Null while nobody is in command. The portrait and the remaining time are then both left
        // out, and only the terms of an appointment remain in the bar.
        var general = Generals.Of(PlayerCountry);
        return Row(
                terms.Grow(),
                general is null ? null : Row(Portrait(general.Portrait), Captioned(Texts._GAMEUPDATE1186, Name(general.Name))),
                general is null ? null : Row(
                    Badge("ui_hourglass"),
                    Captioned(Texts._GAMEUPDATE1211, Name(Functions.getFormatedAmount(PlayerCountry.GeneralsSelectTime)))))
            .Gap(Theme.Margin).Padded(new Insets(Theme.Roomy, Theme.Gap)).On(Theme.PanelSurface);
    }

    /// <summary>
    /// The percentage is formatted with its sign, so that it reads as a bonus and not as a share.
    /// </summary>
    private static Row Talent(string picture, string text, int percent) =>
        Row(Icon(picture, Theme.SmallIcon), Text(text).OneLine().Grow(), Figure(Functions.Percent(percent, signed: true)).Tinted(Theme.Good))
            .Gap(12);

    /// <summary>
    /// Words the talent from the unit's name and leaves the layout to the overload above, so that
    /// arms and operations look alike on a card.
    /// </summary>
    private static Row Talent(Unit unit, int percent) =>
        Talent(unit.Picture, Texts._unit_in_battle.With(("unit", unit.Name)), percent);

    private Column CardOf(General general)
    {
        var player = PlayerCountry;
        // If nobody is in command, the comparison is with null and no card is marked.
        var inCommand = general == Generals.Of(player);
        // Both variants call selectGeneral, so the card of the general in command also works as a
        // button whenever CanAppoint allows it.
        var button = inCommand
            ? GoodButton(Texts._GAMEUPDATE1186, () => selectGeneral(general), "ui_check")
            : PlainButton(Texts._select, () => selectGeneral(general));
        // The with expression makes a changed copy of the panel surface, so the accent line marks
        // this card without altering the theme shared by the others. The operation's talent comes
        // first, then those of the two arms, each with a percentage that is the same for all
        // generals.
        return Panel(
                Row(
                    Portrait(general.Portrait, Theme.LargePortrait),
                    Column(Name(general.Name).OneLine(), button.EnabledIf(Generals.CanAppoint(player))).Gap(Theme.Tight).Grow()),
                Note(Texts._GAMEUPDATE1183),
                Talent(
                    War.warOperationTypeImage(general.Operation), War.warOperationTypeText(general.Operation),
                    General.OperationPercent),
                Talent(general.FirstArm, General.FirstArmPercent),
                Talent(general.SecondArm, General.SecondArmPercent))
            .Gap(Theme.Tight).On(inCommand ? Theme.PanelSurface with { Line = Theme.Accent } : Theme.PanelSurface);
    }

    private void selectGeneral(General general)
    {
        // The appointment has to come before Refresh, which rebuilds the bar and the cards from
        // the new state.
        Generals.selectGeneral(general);
        Refresh();
    }
}
