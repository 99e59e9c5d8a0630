namespace Quillfable.Game.Economy;

/// <summary>
/// Fills the label on its object from the phrase table, so a dialog's fixed texts are kept in one
/// place with the offers the dialogs choose in code.
/// </summary>
public sealed class PhraseLabel : Behaviour
{
    public string phrase = "";

    protected override void Awake()
    {
        if (GetComponent<Text>() is { } label) label.text = Runtime.Current.Localization.GetPhrase(phrase);
        else Log.Write($"PhraseLabel on {Name}: no Text to fill with \"{phrase}\"");
    }
}
