namespace Quillfable.Engine.UI;

public sealed class UiSystem
{
}
