/*
 * Checks a single-line text field through the events a user would cause: typed text, keys, mouse,
 * clipboard and input method. The constructor shows the field above a button and presses Tab,
 * which gives the field the focus that the tests rely on. Several tests type "|" at the end, so
 * that the resulting text itself shows where the caret was.
 */
using SkiaSharp;

namespace Quendar.Engine.Tests;

public sealed class TextFieldTests : StageFixture
{
    private readonly TextField field = new(new TextStyle(18), SKColors.White) { Width = 300 };

    public TextFieldTests()
    {
        Show(new Column(field, new Button(null, Text("Next"))));
        Press(Key.Tab);
    }

    /// <summary>
    /// Left and Backspace turn "abc" into "ac" with the caret between. At the start, Left and
    /// Backspace do nothing and Delete takes "a". An emoji or an accented letter goes in one press.
    /// In Hebrew the end is at the left, so Right steps back over the last letter.
    /// </summary>
    [Theory]
    [InlineData("abc", "a|c", Key.Left, Key.Backspace)]
    [InlineData("abc", "|bc", Key.Home, Key.Left, Key.Backspace, Key.Delete)]
    [InlineData("a😀e\u0301", "a|", Key.Backspace, Key.Backspace)]
    [InlineData("אבג", "אב|ג", Key.Right)]
    [InlineData("12 אבג", "12 אב|ג", Key.Right)]
    public void Keys_edit_by_whole_characters(string typed, string expected, params Key[] keys)
    {
        Feed(new TextTyped(typed));
        Press(keys);
        Feed(new TextTyped("|"));

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_selection_made_with_the_mouse_is_cut_and_pasted()
    {
        Feed(new TextTyped("north"));
        // The middle of the field lies beyond this short text, so the press sets the caret at its
        // end and the drag to the left selects it all.
        Feed(new PointerPressed(Middle(field)), new PointerMoved(new(0, 0)), new PointerReleased(new(0, 0)));
        Feed(Control(Key.X), Control(Key.V), Control(Key.V));

        Assert.Equal(("northnorth", "north"), (field.Text, Host.Clipboard));
    }

    /// <summary>
    /// A line break or tab becomes one space, a null character is dropped, and a break at the end
    /// leaves nothing. With a limit of 7, a character of two units after "123456" is left out
    /// whole, not split.
    /// </summary>
    [Theory]
    [InlineData("one\r\ntwo\0 three", "one two")]
    [InlineData("123456😀", "123456")]
    [InlineData("123456e\u0301", "123456")]
    [InlineData("a\tb\r\n", "a b")]
    public void What_is_pasted_is_made_one_line_and_cut_to_length(string pasted, string expected)
    {
        (field.MaxLength, Host.Clipboard) = (7, pasted);
        Feed(Control(Key.V));

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied_nor_spoken()
    {
        field.Masked = true;
        Feed(new TextTyped("secret"), Control(Key.A), Control(Key.C));
        Draw();

        Assert.Equal(("••••••", "", ""), (field.ShownText, Host.Clipboard, field.Speech));
    }

    [Fact]
    public void Pasting_nothing_leaves_the_selection()
    {
        Feed(new TextTyped("north"), Control(Key.A), Control(Key.V));

        // The clipboard is empty, so the paste must not delete what is selected.
        Assert.Equal("north", field.Text);
    }

    [Fact]
    public void The_caret_neither_splits_a_masked_character_nor_finds_the_spaces()
    {
        field.Masked = true;
        for (var x = 0; x < 30; x++)
        {
            field.Text = "😀😀";
            Click(new(field.Bounds.Left + x, field.Bounds.MidY));
            Feed(new TextTyped("|"));
            // Each emoji is two UTF-16 units but one masked character, so only three caret places
            // are valid, wherever the click falls.
            Assert.Contains(field.Text, new[] { "|😀😀", "😀|😀", "😀😀|" });
        }

        field.Text = "two words";
        // Deletes the whole text, not just "words", since stopping at the space would reveal where
        // it is.
        Feed(Control(Key.Backspace));
        Assert.Empty(field.Text);
    }

    [Fact]
    public void Deleting_from_the_end_of_a_long_text_brings_the_rest_into_sight()
    {
        Feed(new TextTyped(new string('m', 60)));
        Draw();
        Press(Enumerable.Repeat(Key.Backspace, 20));
        Draw();

        Click(Middle(field));
        Feed(new TextTyped("|"));
        // Of the 40 letters left, the middle of the field should show one well before the end. Had
        // the view not moved back, the click would land nearer the end of the text.
        Assert.InRange(field.Text.IndexOf('|'), 25, 35);
    }

    [Fact]
    public void An_input_method_shows_its_draft_and_keeps_its_keys_until_it_commits()
    {
        // Backspace belongs to the input method while a draft is open, so the "a" stays.
        Feed(new TextTyped("a"), new TextComposed("ni"), new KeyPressed(Key.Backspace));
        Draw();
        Assert.Equal(("a", "ani", true), (field.Text, field.ShownText, Host.IsTakingText));

        // The committed text replaces the draft, and Tab, working again, moves the focus to the
        // button, so the host stops taking text.
        Feed(new TextTyped("你"), new KeyPressed(Key.Tab));
        Assert.Equal(("a你", false), (field.ShownText, Host.IsTakingText));
    }

    private static KeyPressed Control(Key key) => new(key, KeyModifiers.Control);
}
