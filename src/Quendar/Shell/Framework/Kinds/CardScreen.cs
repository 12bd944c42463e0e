namespace Quendar;

/// <summary>A popup: a card in the middle, over the dimmed screen below.</summary>
public abstract class CardScreen : Screen
{
    protected internal sealed override bool IsPopup => true;

    protected abstract string Title { get; }

    /// <summary>Over the title: an <c>Icon</c>, a <c>Flag</c>, a <c>Portrait</c>.</summary>
    protected virtual Widget? Picture => null;

    /// <summary>Side by side at the foot, the gold one last. By default Back alone.</summary>
    protected virtual IEnumerable<Widget?> Buttons => [PlainButton(Texts._BACK, Back)];

    protected virtual float CardWidth => Theme.NarrowCard;

    protected override string Announcement => $"{Title}\n{Layer.Tree().OfType<ScrollView>().FirstOrDefault()?.Speech}";

    /// <summary>What the card says: a <c>Message</c>, or any column. It scrolls when it must.</summary>
    protected abstract Widget? Body();

    /// <summary>Leaves the card: the Back button, and Escape unless <see cref="OnBackKey"/> is overridden.</summary>
    protected abstract void Back();

    protected override void OnBackKey() => Back();

    protected sealed override Widget Build()
    {
        var body = Body();
        return Card(Title, Picture, body, Buttons, CardWidth);
    }
}
