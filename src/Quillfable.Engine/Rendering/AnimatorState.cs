namespace Quillfable.Engine.Rendering;

/// <summary>One state of an <see cref="Animator"/>: while the integer <see cref="parameter"/> equals
/// <see cref="value"/>, <see cref="frames"/> play at <see cref="fps"/> (template data, e.g.
/// <c>{ parameter: state, value: 1, frames: [Art/a1.svg, Art/a2.svg], fps: 8 }</c>).</summary>
public sealed class AnimatorState
{
    public string parameter = "state";
    public int value;
    public Sprite[] frames = [];
    public float fps = 8f;
    public bool loop = true;
}
