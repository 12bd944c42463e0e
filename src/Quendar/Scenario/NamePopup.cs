namespace Quendar;

/// <summary>A card that asks for a name. Any name will do, the empty one included.</summary>
public abstract class NamePopup : CardScreen
{
    private const int LongestName = 40;

    private string typed = "";

    protected abstract string Hint { get; }

    protected abstract string Explanation { get; }

    protected abstract string ConfirmText { get; }

    /// <summary>What the field holds as the card opens.</summary>
    protected virtual string FirstName => "";

    protected override IEnumerable<Widget?> Buttons =>
        [PlainButton(Texts._close, Back), GoldButton(ConfirmText, () => UpdateData(typed))];

    protected abstract void UpdateData(string name);

    protected override void OnShown() => typed = FirstName;

    protected override Widget Body() => Column(
        Message(Explanation).Tinted(Theme.Secondary),
        Field(typed, text => typed = text, Hint, LongestName).With(field => field.Submitted = () => UpdateData(typed))
            .StartsFocus());
}
