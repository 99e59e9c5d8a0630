/*
 * Checks how an input field gains and loses focus, filters what is typed, and reports changes.
 * MakeField builds a field with its label and placeholder, and records what its two events
 * deliver. The tests then tap the field to focus it and send text through the UI, which passes it
 * on to the focused field. Typing before that tap is complete has no effect.
 */
using System.Numerics;
using Quillfable.Engine.UI;
using static Quillfable.Engine.Tests.UI.UiFixture;

namespace Quillfable.Engine.Tests.UI;

public sealed class InputFieldTests
{
    /// <summary>
    /// The field is 400 × 80 around the canvas centre, so it covers y 627 to 707: this point is
    /// inside it and the next one well below.
    /// </summary>
    private static readonly Vector2 OnField = new(375, 667);
    private static readonly Vector2 Elsewhere = new(375, 200);

    /// <summary>
    /// Changes and Ends collect the text passed to OnValueChanged and OnEndEdit in the order of the
    /// calls, so a test can check both the content and the number of calls.
    /// </summary>
    private sealed record Field(InputField Input, Text Label, Text Placeholder, List<string> Changes, List<string> Ends);

    private static Field MakeField(InputContentType contentType = InputContentType.Standard, int limit = 0)
    {
        var background = Panel("inputField", Canvas().Transform, 0, 0, 400, 80);
        var label = FullStretch("Text", background.Transform).GameObject.AddComponent<Text>();
        var placeholder = FullStretch("Placeholder", background.Transform).GameObject.AddComponent<Text>();
        placeholder.text = "Enter a number";
        var input = background.GameObject.AddComponent<InputField>();
        input.TextComponent = label;
        input.Placeholder = placeholder;
        input.ContentType = contentType;
        input.CharacterLimit = limit;
        var field = new Field(input, label, placeholder, new List<string>(), new List<string>());
        // Attached after the field is set up, so the lists hold only what the test itself causes.
        input.OnValueChanged.AddListener(field.Changes.Add);
        input.OnEndEdit.AddListener(field.Ends.Add);
        return field;
    }

    /// <summary>
    /// A limit of 0 means no limit. A backspace character deletes and a tab is dropped. Integer
    /// fields keep digits and a minus sign in first place only, and the sign counts towards the
    /// limit, so "-1234" with limit 3 ends as "-12".
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "98754321", "98754321")]
    [InlineData(InputContentType.Standard, 0, "héllo 你好", "héllo 你好")]
    [InlineData(InputContentType.Standard, 5, "98754321", "98754")]
    [InlineData(InputContentType.Standard, 0, "ab\bc", "ac")]
    [InlineData(InputContentType.Standard, 0, "a\tb", "ab")]
    [InlineData(InputContentType.IntegerNumber, 0, "9a8.7 5é4", "98754")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12-3", "-123")]
    [InlineData(InputContentType.IntegerNumber, 3, "-1234", "-12")]
    public void TypingIntoTheFocusedFieldKeepsWhatTheFieldAccepts(InputContentType contentType, int limit, string typed, string expected)
    {
        Start();
        var field = MakeField(contentType, limit);

        Tap(OnField);
        Assert.True(field.Input.IsFocused);
        // One call for each character, as with single key strokes, so the filter has to work
        // against the text already in the field.
        foreach (char c in typed) Runtime.Current.Ui.TypeText(c.ToString());

        Assert.Equal(expected, field.Input.text);
        Assert.Equal(expected, field.Label.text);
        Assert.Equal(expected, field.Changes.LastOrDefault() ?? "");
        Assert.False(field.Placeholder.Enabled);
    }

    [Fact]
    public void NothingIsTypedUntilTheFieldIsClicked()
    {
        Start();
        var field = MakeField();

        Runtime.Current.Ui.TypeText("123");
        // Only the press so far. Focus comes with the completed click, so the "4" is lost and the
        // "5" after the release is kept.
        Press(OnField);
        Runtime.Current.Ui.TypeText("4");
        Assert.Equal("", field.Input.text);
        Assert.True(field.Placeholder.Enabled);

        Release(OnField);
        Runtime.Current.Ui.TypeText("5");
        Assert.Equal("5", field.Input.text);
    }

    [Fact]
    public void BackspaceRemovesTheLastCharacterAndShowsThePlaceholderWhenEmpty()
    {
        Start();
        var field = MakeField();
        Tap(OnField);
        Runtime.Current.Ui.TypeText("ab");

        Runtime.Current.Ui.PressBackspace();
        Assert.Equal("a", field.Input.text);
        Runtime.Current.Ui.PressBackspace();
        // The field is already empty here. This backspace must not raise another change, which is
        // why Changes ends with a single empty entry.
        Runtime.Current.Ui.PressBackspace();

        Assert.Equal("", field.Label.text);
        Assert.True(field.Placeholder.Enabled);
        // Both letters came in one TypeText call and make one change.
        Assert.Equal(["ab", "a", ""], field.Changes);
    }

    [Theory]
    [InlineData("press elsewhere")]
    [InlineData("enter")]
    [InlineData("hide")]
    public void EndingTheEditReportsTheTextOnceAndStopsTyping(string ending)
    {
        Start();
        var field = MakeField();
        Tap(OnField);
        Runtime.Current.Ui.TypeText("987");

        switch (ending)
        {
            case "press elsewhere": Tap(Elsewhere); break;
            // A line break ends the edit and does not become part of the text.
            case "enter": Runtime.Current.Ui.TypeText("\n"); break;
            case "hide": field.Input.GameObject.SetActive(false); break;
        }
        // Typed after the edit has ended, so it must reach neither the text nor the reported
        // result.
        Runtime.Current.Ui.TypeText("6");

        Assert.False(field.Input.IsFocused);
        Assert.Equal(["987"], field.Ends);
        Assert.Equal("987", field.Input.text);
    }

    [Fact]
    public void TextSetFromCodeIsFilteredAndShown()
    {
        Start();
        var field = MakeField(InputContentType.IntegerNumber, limit: 4);

        // Filtering comes before cutting: the letters go first, leaving "12345", and the limit of
        // 4 gives "1234". Cutting first would leave only "12".
        field.Input.text = "12ab345";

        Assert.Equal("1234", field.Input.text);
        Assert.Equal("1234", field.Label.text);
        // Setting the text from code needs no focus and raises one change, with the filtered text.
        Assert.Equal(["1234"], field.Changes);
    }

    [Fact]
    public void TheFocusedFieldDrawsABlinkingCaret()
    {
        Start();
        var field = MakeField();
        var list = new Quillfable.Engine.Rendering.DrawList();
        Runtime.Current.Ui.AppendDrawItems(list);
        // The baseline is taken before focus, so the caret shows up as exactly one extra item.
        int unfocused = list.Items.Count;

        Tap(OnField);
        list.Clear();
        Runtime.Current.Ui.AppendDrawItems(list);
        Assert.Equal(unfocused + 1, list.Items.Count);

        // Half a second later the caret is in its hidden phase. The focus check below shows that
        // it blinked and that the field did not lose focus.
        for (int i = 0; i < 30; i++) Runtime.Current.Step();
        list.Clear();
        Runtime.Current.Ui.AppendDrawItems(list);
        Assert.Equal(unfocused, list.Items.Count);
        Assert.True(field.Input.IsFocused);
    }
}
