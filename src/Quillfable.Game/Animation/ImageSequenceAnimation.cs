namespace Quillfable.Game.Animation;

/// <summary>A flip-book on the user-interface image of its object.</summary>
public sealed class ImageSequenceAnimation : FrameSequenceAnimation
{
    public Image? image { get; private set; }

    protected override void TakeElement() =>
        image = GetComponent<Image>() ?? GameObject.AddComponent<Image>();

    protected override void ShowSprite(Sprite sprite)
    {
        if (image is not null) image.Sprite = sprite;
    }
}
