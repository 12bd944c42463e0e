/*
 * Turns pointer, typing, input-method and key events into changes of the text, the caret and the
 * selection. A key goes to Move first and to Edit only if Move declines it. Edits go through
 * ReplaceSelection and caret moves through MoveCaret, which drops the input method's draft and
 * asks for a redraw. The selection is whatever lies between anchor and caret, so a deletion sets
 * the anchor first.
 */
namespace Quendar.Engine;

public partial class TextField
{
    /// <summary>
    /// The end of the selection that moves, as an index from 0 to the text's length. It equals
    /// anchor when nothing is selected.
    /// </summary>
    private int caret;

    /// <summary>The end of the selection that stays put.</summary>
    private int anchor;

    private string Selection => text[SelectionStart..SelectionEnd];

    private int SelectionStart => Math.Min(anchor, caret);

    private int SelectionEnd => Math.Max(anchor, caret);

    protected internal override bool Handle(InputEvent input)
    {
        switch (input)
        {
            // Has to stand before the plain left press, which would match a double click too.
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
                Enter(typed.Text);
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
        var forward = key.Key == (Layout.ReadsLeftward ? Key.Left : Key.Right);
        // Null sends the key on to Edit. An arrow without Shift only collapses a selection: 2 to 5
        // becomes 5 forward, 2 backward.
        int? target = key.Key switch
        {
            Key.Home => 0,
            Key.End => text.Length,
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
            // With nothing selected, the stretch up to the neighbour becomes the selection to
            // delete.
            case { Key: Key.Backspace or Key.Delete }:
                if (anchor == caret)
                    anchor = Neighbour(key.Key == Key.Delete, key.Control);
                ReplaceSelection("");
                return true;
            case { Key: Key.A, Control: true }:
                SelectAll();
                return true;
            // If the guard fails, as for a masked text, C and X end in the default case, which
            // still consumes them.
            case { Key: Key.C or Key.X, Control: true } when !Masked && anchor != caret && Stage is { } stage:
                stage.Host.Clipboard = Selection;
                if (key.Key == Key.X)
                    ReplaceSelection("");
                return true;
            case { Key: Key.V, Control: true }:
                Enter(Stage?.Host.Clipboard ?? "");
                return true;
            case { Key: Key.Enter } when Submitted is not null:
                Submitted();
                return true;
            default:
                // A key that types must not reach the screen as a shortcut as well.
                return key.Key is Key.Space or Key.Plus or Key.Minus or (>= Key.A and <= Key.D9);
        }
    }

    private int Neighbour(bool forward, bool byWord)
    {
        if (!byWord)
            return forward ? Characters.After(text, caret) : Characters.Before(text, caret);

        // A masked text is one word, or the caret would give away where its spaces are.
        if (Masked)
            return forward ? text.Length : 0;
        // In "one two " with the caret at 8, the last space before the word is at 3, so the caret
        // goes to 4. Without a space, -1 + 1 gives 0.
        if (!forward)
            return text[..caret].TrimEnd().LastIndexOf(' ') + 1;
        var space = text.IndexOf(' ', caret);
        return space < 0 ? text.Length : space + 1;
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

    /// <summary>Enters as much of a typed or pasted text as the field takes. If that is nothing, the selection stays.</summary>
    private void Enter(string offered)
    {
        // Inner breaks and tabs become spaces before the filter below would drop them as control
        // characters and join the words.
        var oneLine = offered.Trim('\r', '\n').ReplaceLineEndings(" ").Replace('\t', ' ');
        var accepted = string.Concat(oneLine.Where(each => !char.IsControl(each)));
        // The selection is about to go, so it counts as free: a full field of 10 with 3 selected
        // has room for 3.
        var room = Math.Max(0, MaxLength - (text.Length - Selection.Length));
        var kept = accepted[..Characters.StartOf(accepted, room)];
        // Cleared here because ReplaceSelection, which clears it too, is skipped when nothing is
        // kept.
        SetAndRedraw(ref composition, "");
        if (kept.Length > 0)
            ReplaceSelection(kept);
    }

    private void ReplaceSelection(string replacement)
    {
        var (before, start) = (text, SelectionStart);
        text = text[..start] + replacement + text[SelectionEnd..];
        MoveCaret(start + replacement.Length, extend: false);
        // Comes last, so that a listener finds text and caret in step. Typing "a" over a selected
        // "a" tells no one.
        if (text != before)
            Changed?.Invoke(text);
    }
}
