namespace Quendar;

/// <summary>The parts that screens are made of, in scope in every screen. Null children are skipped.</summary>
public static partial class Kit
{
    /// <summary>In a cell or a tile where no figure applies or none is known: a dash, never hyphens read out one by one.</summary>
    public const string NoFigure = "\u2013";

    /// <summary>The largest text of a page or a card.</summary>
    public static Label Heading(string text) => new(text, Theme.TitleType, Theme.Ink);

    /// <summary>What a row, a tile or a section is called.</summary>
    public static Label Name(string text) => new(text, Theme.NameType, Theme.Ink);

    public static Label Text(string text) => new(text, Theme.BodyType, Theme.Ink);

    public static Label Strong(string text) => new(text, Theme.StrongType, Theme.Ink);

    /// <summary>A description or a caption, smaller and dimmer.</summary>
    public static Label Note(string text) => new(text, Theme.NoteType, Theme.Secondary);

    /// <summary>The text of a popup.</summary>
    public static Label Message(string text) => Text(text).Centred();

    /// <summary>A figure for a column: on one line, flush right.</summary>
    public static Label Figure(string text) => Strong(text).FlushRight().OneLine();

    /// <inheritdoc cref="Figure(string)"/>
    public static Label Figure(long amount) => Figure(Functions.getFormatedAmountLong(amount));

    /// <summary>A name with its description under it, if it has one.</summary>
    public static Column Entry(string name, string? note = null) => Column(Name(name), NoteIfAny(note)).Gap(0);

    /// <summary>A value with its caption over it.</summary>
    public static Column Captioned(string caption, Label value) => Column(NoteIfAny(caption), value).Gap(0);

    /// <summary>The player's month under its caption, for a subtitle.</summary>
    public static string DateLine => Language.Labelled(Texts._GAMEDETX345, Functions.showGameDate(PlayerCountry.TurnPass));

    /// <summary>The player's treasury under its caption.</summary>
    public static string MoneyLine => Language.Labelled(Texts._money, Millions(PlayerCountry.Money));

    /// <summary>An amount of money in words: "$3,706 million".</summary>
    public static string Millions(decimal amount) => Functions.Millions(amount);

    private static Label? NoteIfAny(string? text) => string.IsNullOrEmpty(text) ? null : Note(text);
}
