using SkiaSharp;

namespace Quendar.Engine;

public partial class TextField
{
    private int caret;

    /// <summary>The end of the selection that stays put.</summary>
    private int anchor;

    public string Selection => text[SelectionStart..SelectionEnd];

    private int SelectionStart => Math.Min(anchor, caret);

    private int SelectionEnd => Math.Max(anchor, caret);

    protected internal override bool Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerPressed { Button: PointerButton.Left, Clicks: > 1 }:
                SelectAll();
                return true;
            case PointerPressed { Button: PointerButton.Left } press:
                MoveCaret(IndexAt(press.Position), extend: false);
                return true;
            case PointerMoved move when IsPressed:
                MoveCaret(IndexAt(move.Position), extend: true);
                return true;
            case TextTyped typed:
                ReplaceSelection(typed.Text);
                return true;
            case TextComposed composed:
                SetAndRedraw(ref composition, composed.Text);
                return true;
            default:
                // While an input method is composing, the keys are its own.
                return input is KeyPressed key && (composition.Length > 0 || Move(key) || Edit(key));
        }
    }

    private bool Move(KeyPressed key)
    {
        var readsLeftward = Layout.CaretAt(0).Left > Layout.CaretAt(Next(0)).Left;
        var forward = key.Key == Key.Right != readsLeftward;
        int? target = key.Key switch
        {
            Key.Home => 0,
            Key.End => text.Length,
            Key.Up or Key.Down when Lines > 1 => IndexOnNextLine(key.Key == Key.Up ? -1 : 1),
            Key.Left or Key.Right when anchor != caret && !key.Shift => forward ? SelectionEnd : SelectionStart,
            Key.Left or Key.Right => Neighbour(forward, key.Control),
            _ => null,
        };
        if (target is { } index)
            MoveCaret(index, key.Shift);
        return target is not null;
    }

    private bool Edit(KeyPressed key)
    {
        switch (key)
        {
            case { Key: Key.Backspace or Key.Delete }:
                if (anchor == caret)
                    anchor = Neighbour(key.Key == Key.Delete, key.Control);
                ReplaceSelection("");
                return true;
            case { Key: Key.A, Control: true }:
                SelectAll();
                return true;
            case { Key: Key.C or Key.X, Control: true } when !Masked && anchor != caret && Stage is { } stage:
                stage.Host.Clipboard = Selection;
                if (key.Key == Key.X)
                    ReplaceSelection("");
                return true;
            case { Key: Key.V, Control: true }:
                ReplaceSelection(Stage?.Host.Clipboard ?? "");
                return true;
            case { Key: Key.Enter } when Submitted is not null:
                Submitted();
                return true;
            default:
                // A key that types must not reach the screen as a shortcut as well.
                return key.Key is Key.Space or Key.Plus or Key.Minus or (>= Key.A and <= Key.D9);
        }
    }

    private int IndexOnNextLine(int direction)
    {
        var line = Layout.CaretAt(caret);
        return Layout.IndexAt(new SKPoint(line.Left, line.MidY + direction * line.Height));
    }

    private int Neighbour(bool forward, bool byWord)
    {
        if (!byWord)
            return forward ? Next(caret) : Previous(caret);
        if (!forward)
            return text[..caret].TrimEnd().LastIndexOf(' ') + 1;
        return text.IndexOf(' ', caret) is var space and >= 0 ? space + 1 : text.Length;
    }

    private void SelectAll()
    {
        anchor = 0;
        MoveCaret(text.Length, extend: true);
    }

    private void MoveCaret(int index, bool extend)
    {
        caret = index;
        if (!extend)
            anchor = index;
        composition = "";
        Invalidate();
    }

    private void ReplaceSelection(string offered)
    {
        var kept = string.Concat(offered.ReplaceLineEndings(" ")
            .Where(each => !char.IsControl(each) && (Accepts?.Invoke(each) ?? true)));
        var room = Math.Max(0, MaxLength - (text.Length - Selection.Length));
        if (kept.Length > room)
            kept = kept[..(char.IsLowSurrogate(kept[room]) ? Math.Max(0, room - 1) : room)];
        if (kept.Length == 0 && offered.Length > 0)
            return;

        var (before, start) = (text, SelectionStart);
        text = text[..start] + kept + text[SelectionEnd..];
        MoveCaret(start + kept.Length, extend: false);
        if (text != before)
            Changed?.Invoke(text);
    }
}
