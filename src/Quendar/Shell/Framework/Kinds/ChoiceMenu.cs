namespace Quendar;

/// <summary>A card of choices, which becomes a grid when they are many.</summary>
public abstract class ChoiceMenu : CardScreen
{
    private int columns;

    /// <summary>Nulls are skipped, for entries that are not always offered.</summary>
    protected abstract IEnumerable<Choice?> Choices { get; }

    /// <summary>A line or two over the choices.</summary>
    protected virtual string? Explanation => null;

    /// <summary>For a menu of amounts, which stand closer than other choices and share the card's picture.</summary>
    protected virtual int? AmountsInARow => null;

    protected override float CardWidth => AmountsInARow is not null
        ? Theme.NarrowContent
        : columns switch { 1 => Theme.NarrowCard, 2 => Theme.WideCard, _ => Theme.GridCard };

    protected override string Announcement => $"{Title}\n{Explanation}";

    protected override Widget Body()
    {
        var choices = Choices.OfType<Choice>().ToList();
        columns = choices.Count switch { <= 6 => 1, <= 14 => 2, _ => 3 };
        return Column(
            Explanation is { } text ? Message(text).Tinted(Theme.Secondary) : null,
            choices.Count == 0 ? Message(Texts._list_empty) : Arranged(choices));
    }

    protected virtual Widget Arranged(IReadOnlyList<Choice> choices) =>
        AmountsInARow is { } most ? AmountGrid(Math.Min(most, choices.Count), choices) : ChoiceGrid(columns, choices);
}
