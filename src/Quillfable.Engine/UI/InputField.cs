using System.Text;

namespace Quillfable.Engine.UI;

/// <summary>
/// A one-line text entry. A click focuses it; typed text and backspace from the host then edit it at
/// the end (where the caret blinks). A press anywhere else, or Enter, ends the edit. The text shows
/// in <see cref="TextComponent"/>; <see cref="Placeholder"/> shows while it is empty.
/// </summary>
public sealed class InputField : Selectable
{
    private string _text = "";

    public Text? TextComponent { get; set; }

    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputContentType ContentType { get; set; } = InputContentType.Standard;

    /// <summary>Raised with the new text after every change.</summary>
    public HookEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when the field loses focus.</summary>
    public HookEvent<string> OnEndEdit { get; } = new();

    /// <summary>The text; a value set from code is filtered by the content type and the limit like typing.</summary>
    public string text
    {
        get => _text;
        set => Replace(Filter("", value ?? ""));
    }

    public bool IsFocused => ReferenceEquals(Runtime.Current.Ui.FocusedField, this);

    internal override void Click()
    {
        if (!IsFocused) Runtime.Current.Ui.Focus(this);
    }

    /// <summary>Appends typed characters; Enter ends the edit, backspace removes the last character.</summary>
    internal void Type(string typed)
    {
        var kept = new StringBuilder(_text);
        bool finish = false;
        foreach (char c in typed)
        {
            if (c is '\r' or '\n') { finish = true; break; }
            if (c == '\b') RemoveLast(kept);
            else if (!char.IsControl(c)) kept.Append(Filter(kept.ToString(), c.ToString()));
        }
        Replace(kept.ToString());
        if (finish) Runtime.Current.Ui.Focus(null);
    }

    internal void Backspace()
    {
        var kept = new StringBuilder(_text);
        RemoveLast(kept);
        Replace(kept.ToString());
    }

    internal void EndEdit() => OnEndEdit.Invoke(_text);

    protected internal override void OnEnable() => ShowText();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) Runtime.Current.Ui.Focus(null);
    }

    /// <summary>The part of <paramref name="added"/> that may follow <paramref name="current"/>.</summary>
    private string Filter(string current, string added)
    {
        var result = new StringBuilder();
        int length = current.Length;
        foreach (char c in added)
        {
            if (CharacterLimit > 0 && length >= CharacterLimit) break;
            if (ContentType == InputContentType.IntegerNumber && !(char.IsAsciiDigit(c) || (c == '-' && length == 0))) continue;
            if (char.IsControl(c)) continue;
            result.Append(c);
            length++;
        }
        return result.ToString();
    }

    private static void RemoveLast(StringBuilder text)
    {
        if (text.Length == 0) return;
        int cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) && char.IsHighSurrogate(text[^2]) ? 2 : 1;
        text.Length -= cut;
    }

    private void Replace(string value)
    {
        if (value == _text) return;
        _text = value;
        ShowText();
        OnValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (TextComponent is not null) TextComponent.text = _text;
        if (Placeholder is not null) Placeholder.Enabled = _text.Length == 0;
    }
}
