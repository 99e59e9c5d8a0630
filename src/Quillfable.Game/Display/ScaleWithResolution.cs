namespace Quillfable.Game.Display;

/// <summary>Stretches its object across x by the screen's aspect relative to the 750 × 1334 design screen.</summary>
public sealed class ScaleWithResolution : Behaviour
{
    private const float DesignWorldHeight = 13.34f;
    private const float DesignWorldWidth = 7.5f;

    protected override void Start()
    {
        float width = Screen.Width, height = Screen.Height;
        Transform.LocalScale = new Vector3(width / (height / DesignWorldHeight) / DesignWorldWidth, 1f, 1f);
    }
}
