/*
 * Gives templates text, object and flag fields to set; Close only records its call.
 */
namespace Quillfable.Engine.Tests.Templates.Components;

public sealed class FixtureDialog : Behaviour
{
    public string title = "";
    public GameObject? closeButton;
    public bool closeOnBack;
    public readonly List<string> Calls = new();

    public void Close() => Calls.Add("Close");
}
