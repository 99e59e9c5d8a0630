namespace Quillfable.Engine.UI;

public enum InputContentType
{
    Standard,

    /// <summary>Digits, with a minus sign allowed only as the first character.</summary>
    IntegerNumber,
}
