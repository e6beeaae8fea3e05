/*
 * Checks text fields by playing keystrokes to them and comparing the text that results. Perform
 * turns a short script into one keystroke per frame and sends it to whatever has the focus, so a
 * test must focus a field first or reach it with Tab.
 */
using Skirmish.Content;
using static Skirmish.Content.Pieces;

namespace Skirmish.Engine.Tests.Interface;

public class TextFieldTests : InterfaceTest
{
    /// <summary>In a script, ^ is the shortcut key, + is Shift, and anything in quotes is typed.</summary>
    [Theory]
    [InlineData("abc", "LeftArrow 'X' Home Delete End Backspace", "bX")]
    [InlineData("abc", "+LeftArrow +LeftArrow 'X'", "aX")]
    [InlineData("abc", "^A LeftArrow 'X' ^A RightArrow 'Y'", "XabcY")]
    [InlineData("one two", "^Backspace", "one ")]
    [InlineData("one two", "Home ^+RightArrow ^X End ^V ^V", " twooneone")]
    [InlineData("a😀e\u0301", "Backspace Backspace", "a")]
    [InlineData("", "Backspace Delete LeftArrow RightArrow A 'a\nb'", "ab")]
    [InlineData("1234567890", "'x😀'", "1234567890x")]
    public void Editing_behaves_as_in_any_other_program(string before, string script, string after)
    {
        // The limit of 12 counts UTF-16 units: after ten digits and an x only one is free, and the
        // emoji needs two, so it is left out whole instead of being split.
        var field = Put(Field("Name", maxLength: 12));
        field.Text = before;
        ThisWorld.Interface.Focus = field;
        // In the first script the caret starts behind abc: LeftArrow and X give abXc, Home and
        // Delete bXc, End and Backspace bX.
        Perform(script);

        Assert.Equal(after, field.Text);
    }

    [Fact]
    public void A_password_shows_as_dots_and_cannot_be_copied()
    {
        var field = Put(Field("Password", isPassword: true));
        Fill("Password", "secret");
        Perform("^A ^C ^X");

        Assert.Equal(["••••••"], Shown);
        // Cutting must leave the text in place as well as the clipboard empty.
        Assert.Equal(("secret", ""), (field.Text, ThisWorld.Device.Clipboard.Text));
    }

    [Fact]
    public void A_form_can_be_filled_in_and_sent_by_keyboard_alone()
    {
        var (name, count, sent) = (Field("Name"), Field("Count"), 0);
        (count.Text, count.DigitsOnly, count.Submitted) = ("2", true, () => sent++);
        var send = PushButton("Send").OnClick(() => sent += 10);
        Put(Column().With(name, Field("Hidden").Hidden(), count, send).Sized(600));
        // Enter in Name moves on to Count, past the hidden field. Arriving there selects the old
        // 2, so typing replaces it, and the x is dropped as no digit. Enter in Count adds 1 and
        // Enter on the button adds 10. Escape gives up the focus, so the last word goes nowhere.
        Perform("Tab 'Wren' Enter '1x0' Enter Tab Enter +Tab +Tab 'Mako' Escape 'lost'");

        Assert.Equal(("Mako", "10", 11), (name.Text, count.Text, sent));
    }

    [Fact]
    public void A_click_places_the_caret_a_double_click_selects_all_and_a_long_line_follows_the_caret()
    {
        var field = Put(Field("Name"));
        Fill("Name", "iiWW");
        Wait(1);
        // The point 14 units into the label falls between the narrow letters and the wide ones.
        ClickAt(field.Label!.Entity.ToWorld(new(14, 0, 0)).XY);
        Type("-");
        Assert.Equal("ii-WW", field.Text);

        Click(field);
        Click(field);
        Type(new('W', 60));
        // The two clicks selected all five characters, so the 60 typed ones replace them;
        // otherwise there would be 65.
        Assert.Equal(60, field.Text.Length);
        Assert.True(field.Element.Contains(field.Caret!.ScreenArea.Centre));
    }

    void Perform(string script)
    {
        foreach (var step in script.Split(' '))
        {
            // Splitting at spaces means that quoted text cannot hold one. A step that starts with
            // a quote is typed; the rest must name a Key, or Enum.Parse throws.
            var keystroke = new Keystroke(Key.None, Shift: step.Contains('+'), Shortcut: step.Contains('^'));
            ThisWorld.Input.ReportTyping(step[0] == '\''
                ? keystroke with { Text = step.Trim('\'') }
                : keystroke with { Key = Enum.Parse<Key>(step.TrimStart('^', '+')) });
            Step();
        }
    }
}
