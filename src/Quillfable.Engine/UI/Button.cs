namespace Quillfable.Engine.UI;

/// <summary>A push button: a click raises <see cref="OnClick"/> (bound to methods in template data).</summary>
public sealed class Button : Selectable
{
    public HookEvent OnClick { get; set; } = new();

    internal override void Click() => OnClick.Invoke();
}
