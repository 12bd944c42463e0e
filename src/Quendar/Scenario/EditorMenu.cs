namespace Quendar;

/// <summary>A menu that sets one value of the custom scenario and returns to its editor.</summary>
public abstract class EditorMenu<TEditor, TValue> : ChoiceMenu
    where TEditor : ScenarioEditor, new()
    where TValue : struct
{
    protected abstract TValue Value { get; set; }

    protected override void Back() => Open<TEditor>();

    protected Choice Option(TValue value, string text, string? icon = null) =>
        new(text, () => makeSelection(value), icon) { IsCurrent = value.Equals(Value) };

    private void makeSelection(TValue value)
    {
        Value = value;
        Back();
    }
}
