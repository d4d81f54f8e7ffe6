/*
 * Types into a text field and checks its text, caret, change events and hold on the keyboard. The
 * constructor shows an empty field with a limit of eight and clicks it, so each test begins with
 * that field focused. Play turns a short script of strokes into queued events and ends with a
 * single Tick, so a whole script is handled within one tick.
 */
using Velkor.Game.Content;

namespace Velkor.Tests;

public class TextFieldTests : UiTest
{
    readonly TextField field;

    public TextFieldTests()
    {
        Show(Kit.Field("Name", 500, limit: 8).Keep(out field));
        Click();
    }

    /// <summary>
    /// Input beyond the limit is cut: three pastes of abc make nine letters, of which eight stay.
    /// Typing replaces a selection even in a full field, and tabs and line ends are dropped. An
    /// emoji takes two UTF-16 units: Backspace removes both, and with seven units used it is left
    /// out whole.
    /// </summary>
    [Theory]
    [InlineData("'abc Left 'X", "abXc")]
    [InlineData("'abc Backspace Home Delete Backspace", "b")]
    [InlineData("'abcd LeftShift+Left LeftShift+Left 'X", "abX")]
    [InlineData("'abc LeftCtrl+A LeftCtrl+X LeftCtrl+V LeftCtrl+V LeftCtrl+V", "abcabcab")]
    [InlineData("'12345678 'X LeftShift+Home 'Y", "Y")]
    [InlineData("'a\tb\r\n", "ab")]
    [InlineData("'a😀 Backspace '123456😀", "a123456")]
    public void Keys_edit_the_text_within_its_limit(string strokes, string expected)
    {
        Play(strokes);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_change_event_comes_only_for_a_different_text_and_may_set_the_text_again()
    {
        List<string> changes = [];
        // The recorder subscribes before the rewriter, so it notes AAB_ ahead of the AAB that the
        // rewriter causes. Backspace at the start and setting an equal text add nothing.
        field.Changed += changes.Add;
        field.Changed += text => field.Text = text.Replace("_", "");

        Play("'B Home 'A 'A End '_ Home Backspace");
        field.Text = "AAB";

        Assert.Equal(["B", "AB", "AAB", "AAB_", "AAB"], changes);
    }

    [Theory]
    [InlineData("'abc123, Left Left Left, 'x, 'y", "ABCXY123")]
    [InlineData("'abcd LeftShift+Left LeftShift+Left, 'x", "ABX")]
    [InlineData("'ab, Home, 'x, 'y", "XYAB")]
    public void A_text_rewritten_after_each_tick_keeps_the_caret_and_the_selection(string ticks, string expected)
    {
        foreach (string strokes in ticks.Split(", "))
        {
            Play(strokes);
            // The caret must survive this assignment. After three Lefts it stands behind ABC, so x
            // and y land there one after the other and give ABCXY123.
            field.Text = field.Text.ToUpperInvariant();
        }

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_caret_of_an_empty_centred_field_stands_before_its_placeholder_not_across_it()
    {
        Show(Kit.Field("Code", 480, "Room code", align: TextAlign.Center).At(0, 300).Keep(out Node code));
        Click(code);
        Tick();

        var (caret, hint) = (code.Find("Text/Caret").ScreenRect, code.Find("Placeholder").Get<Label>());
        float hintStart = hint.Node.ToScreen(hint.Block.Min).X;
        Assert.InRange(caret.Center.X, hintStart - 20, hintStart);
    }

    [Fact]
    public void Hot_keys_are_silent_until_the_field_has_let_go()
    {
        Play("Escape");
        // The Escape that ends the focus is kept from hot keys within that same tick; only the
        // next one reaches them.
        Assert.False(Input.WasPressed(Key.Escape) || field.IsFocused);

        Play("Escape");
        Assert.True(Input.WasPressed(Key.Escape));
    }

    [Theory]
    [InlineData("click elsewhere")]
    [InlineData("parked")]
    [InlineData("parked beyond the stage at 32:9")]
    [InlineData("destroyed")]
    public void A_field_that_is_left_gives_the_keyboard_back(string how)
    {
        Assert.True(Input.IsTyping);

        if (how == "parked") field.Node.At(-2000, 0);
        else if (how.StartsWith("parked beyond"))
        {
            Canvas.FitTo(3840, 1080);
            Tick();
            // Widening the screen alone must not take the focus. At -1400 the 500-wide field is
            // still inside the screen's 1920 either way but beyond the stage's 960, and that is
            // what releases it.
            Assert.True(Input.IsTyping);
            field.Node.At(-1400, 0);
        }
        else if (how == "destroyed") field.Node.Destroy();
        else Click(0, 300);
        Tick();

        Assert.False(Input.IsTyping);
    }

    /// <summary>Within one tick: <c>'text</c> is typed, and the rest are keys or chords.</summary>
    static void Play(string strokes)
    {
        foreach (string stroke in strokes.Split(' '))
        {
            var keys = stroke[0] == '\'' ? [] : Array.ConvertAll(stroke.Split('+'), Enum.Parse<Key>);
            if (keys.Length == 0) Input.Queue(new InputEvent(InputKind.Text, Text: stroke[1..]));
            // All keys of a chord go down before any comes up, so a modifier is still held when
            // the key after it arrives.
            foreach (var key in keys) Input.Queue(new InputEvent(InputKind.KeyDown, key));
            foreach (var key in keys) Input.Queue(new InputEvent(InputKind.KeyUp, key));
        }
        Tick();
    }
}
