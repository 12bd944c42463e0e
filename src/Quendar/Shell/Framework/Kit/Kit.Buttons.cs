using SkiaSharp;

namespace Quendar;

public static partial class Kit
{
    /// <summary>The thing the player came to do: one to a screen.</summary>
    public static Button GoldButton(string text, Action onClick, string? icon = null) =>
        TextButton(Name(text), onClick, icon, Theme.GoldSurface, Theme.OnAccent).MinHeight(Theme.GoldButtonHeight);

    /// <summary>A gold button that has the focus from the start, so that Enter presses it.</summary>
    public static Button DefaultButton(string text, Action onClick, string? icon = null) =>
        GoldButton(text, onClick, icon).StartsFocus();

    public static Button PlainButton(string text, Action onClick, string? icon = null) =>
        TextButton(Strong(text), onClick, icon, Theme.PlainSurface, Theme.Ink);

    /// <summary>Buy, accept, vote for.</summary>
    public static Button GoodButton(string text, Action onClick, string? icon = null) =>
        TextButton(Strong(text), onClick, icon, Theme.GoodSurface, Theme.Ink);

    /// <summary>Refuse, delete, declare war.</summary>
    public static Button BadButton(string text, Action onClick, string? icon = null) =>
        TextButton(Strong(text), onClick, icon, Theme.BadSurface, Theme.Ink);

    public static Button BackButton(Action onClick) =>
        Plate(onClick, Theme.PlainSurface, Row(Chevron("ui_back", Theme.Ink), Strong(Texts._BACK).OneLine()).Gap(0))
            .Padded(new Insets(12, 0, 20, 0));

    /// <param name="onClick">For a screen that has more to do than open the game menu.</param>
    public static Button GameMenuButton(Action? onClick = null) =>
        PlainButton(Texts._GAMEUPDATE1005, onClick ?? (() => App.Instance.Open<menuSelectMain>()), "ui_menu");

    /// <summary>A square button with no text; the label is for the screen reader and for tests.</summary>
    public static Button IconButton(string icon, string spokenLabel, Action onClick) =>
        new Button(onClick, Icon(icon, Theme.SmallIcon).Tinted(Theme.Ink)).On(Theme.PlainSurface)
            .Width(Theme.ControlHeight).Height(Theme.ControlHeight).Spoken(spokenLabel);

    /// <summary>A large button of a hub.</summary>
    public static Button Tile(string icon, string text, Action onClick, string? note = null) =>
        new Button(onClick, Column(Icon(icon, Theme.TileIcon), Name(text).Centred(), NoteIfAny(note)?.Centred())
                .Gap(12).Justified(Align.Center))
            .On(Theme.TileSurface).Padded(12).MinHeight(Theme.TileHeight);

    /// <summary>A lesser entry of a hub, under the tiles.</summary>
    public static Button MenuButton(string icon, string text, Action onClick) =>
        Plate(onClick, Theme.PlainSurface, Row(Icon(icon, Theme.SmallIcon).Tinted(Theme.Secondary), Strong(text).Grow()))
            .MinHeight(Theme.MenuButtonHeight);

    /// <summary>One line of an order: what is chosen so far, and the way to change it.</summary>
    public static Button PickerRow(string? picture, string caption, string value, Action onClick) =>
        Plate(onClick, Theme.PlainSurface, Row(
            picture is null ? null : Icon(picture), Captioned(caption, Name(value)).Grow(), Chevron("ui_next", Theme.Secondary)))
            .Padded(new Insets(Theme.Roomy, Theme.Gap));

    /// <summary>A row of a page that leads to another.</summary>
    public static Button LinkRow(string icon, string name, string note, Action onClick) =>
        Clickable(ListRow(Badge(icon), Entry(name, note).Grow(), Chevron("ui_next", Theme.Secondary)), onClick);

    /// <summary>The entries of a menu, all of one size. The current choice is ticked and lit.</summary>
    public static Widget ChoiceGrid(int columns, IEnumerable<Choice> choices) => EvenGrid(columns, choices.Select(ChoiceButton));

    /// <summary>As <see cref="ChoiceGrid"/>, for entries that differ only by a number: centred, and without pictures.</summary>
    public static Widget AmountGrid(int columns, IEnumerable<Choice> choices) => EvenGrid(columns, choices.Select(AmountButton));

    /// <summary>As <see cref="ChoiceGrid"/>, for a few weighty choices: each is a tile.</summary>
    public static Widget TileGrid(int columns, IEnumerable<Choice> choices) => EvenGrid(columns, choices.Select(ChoiceTile));

    private static Button ChoiceButton(Choice choice) => ChoicePlate(choice, Row(
            choice.Picture is null ? null : Icon(choice.Picture, 40),
            Column(ChoiceText(choice), NoteIfAny(choice.Note)).Gap(0).Grow(),
            choice.Figure is null ? null : Figure(choice.Figure).Tinted(Theme.Accent),
            Tick(choice))
        .Gap(12));

    private static Button AmountButton(Choice choice) => ChoicePlate(choice, Row(
            Column(ChoiceText(choice).OneLine().Centred(), NoteIfAny(choice.Note)?.Centred()).Gap(0), Tick(choice))
        .Gap(Theme.Tight).Justified(Align.Center)).Padded(Theme.Tight);

    private static Button ChoiceTile(Choice choice) => ChoicePlate(choice, Stack(
            Column(Icon(choice.Picture, Theme.TileIcon), ChoiceText(choice).Centred(), NoteIfAny(choice.Note)?.Centred())
                .Gap(Theme.Tight),
            Tick(choice)?.AlignX(Align.End).AlignY(Align.Start)))
        .Padded(Theme.Gap);

    private static Button ChoicePlate(Choice choice, Widget face) =>
        Plate(choice.Choose, choice.IsCurrent ? Theme.CurrentSurface : Theme.PlainSurface, face)
            .Padded(new Insets(Theme.Gap, Theme.Tight)).MinHeight(Theme.MenuButtonHeight)
            .EnabledIf(choice.Enabled).Spoken(choice.SpokenLabel);

    /// <summary>Over a note it keeps to one line, since a third line would make every row of the grid higher.</summary>
    private static Label ChoiceText(Choice choice) => Strong(choice.Text)
        .Tinted(choice.IsCurrent ? Theme.Accent : Theme.Ink).Lines(string.IsNullOrEmpty(choice.Note) ? int.MaxValue : 1);

    private static Image? Tick(Choice choice) => choice.IsCurrent ? Icon("ui_check", Theme.SmallIcon).Tinted(Theme.Accent) : null;

    private static Button TextButton(Label label, Action onClick, string? icon, Surface surface, SKColor ink) =>
        Plate(onClick, surface, Row(
                icon is null ? null : Icon(icon, Theme.SmallIcon).Tinted(ink),
                label.Tinted(ink).Centred().Lines(2))
            .Gap(10).Justified(Align.Center));

    private static Button Plate(Action onClick, Surface surface, Widget face) =>
        new Button(onClick, face).On(surface).Padded(new Insets(20, Theme.Tight / 2)).MinHeight(Theme.ControlHeight);
}
