namespace Quendar;

/// <summary>One entry of a menu or a picker.</summary>
/// <param name="Picture">The sprite of its icon, flag or portrait.</param>
public sealed record Choice(string Text, Action Choose, string? Picture = null)
{
    /// <summary>A dimmer line under the text.</summary>
    public string? Note { get; init; }

    /// <summary>A price or a count, against the end.</summary>
    public string? Figure { get; init; }

    /// <summary>What the screen reader says, in place of the text, the note and the figure.</summary>
    public string? SpokenLabel { get; init; }

    public bool IsCurrent { get; init; }

    public bool Enabled { get; init; } = true;

    /// <summary>The same entry, announced to the screen reader as one that has an information card.</summary>
    public Choice WithInformation(string? spokenName = null) =>
        this with { SpokenLabel = Language.Labelled(Texts._information, spokenName ?? Text) };
}
