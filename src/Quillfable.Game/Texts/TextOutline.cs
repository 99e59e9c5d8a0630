namespace Quillfable.Game.Texts;

/// <summary>
/// Outlines a world text by drawing eight copies of it behind, each shifted a few screen pixels:
/// up, then clockwise. The copies follow the text every frame after all updates, so moves, fades
/// and text changes made during the frame show in the outline of the same frame.
/// </summary>
public sealed class TextOutline : Behaviour
{
    private const int CopyCount = 8;
    private const string CopyName = "outline";

    // A hair farther from the camera than the text, so the copies draw behind it at the same sorting order.
    private const float BehindDepth = 0.001f;

    private static readonly Vector3[] Offsets =
    [
        new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), new(1, -1, 0),
        new(0, -1, 0), new(-1, -1, 0), new(-1, 0, 0), new(-1, 1, 0),
    ];

    public float pixelSize = 1;
    public Color outlineColor = new(0, 0, 0, 1);
    public bool resolutionDependant;
    public int doubleResolution = 1024;

    // The text mesh is its own renderer here: its sorting order stands in for the sorting layer.
    private TextMesh? textMesh;

    protected override void Start()
    {
        textMesh = GetComponent<TextMesh>();
        if (Transform.ChildCount > 0) return;
        for (int i = 0; i < CopyCount; i++)
        {
            var copy = new GameObject(CopyName);
            copy.Transform.SetParent(Transform, worldPositionStays: false);
            copy.Transform.LocalScale = Vector3.One;
            var copyMesh = copy.AddComponent<TextMesh>();
            if (textMesh is not null) copyMesh.SortingOrder = textMesh.SortingOrder;
        }
    }

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (textMesh is null || camera is null) return;

        var screenPoint = camera.WorldToScreenPoint(Transform.Position);
        float alpha = textMesh.Color.A;
        outlineColor = outlineColor with { A = alpha * alpha };
        float step = DoublesOffset() ? 2f * pixelSize : pixelSize;

        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var copy = children[i].GameObject.GetComponent<TextMesh>();
            if (copy is null) continue;
            copy.Color = outlineColor;
            copy.Text = textMesh.Text;
            copy.Alignment = textMesh.Alignment;
            copy.Anchor = textMesh.Anchor;
            copy.CharacterSize = textMesh.CharacterSize;
            copy.Language = textMesh.Language;
            copy.FontSize = textMesh.FontSize;
            copy.Bold = textMesh.Bold;
            copy.RichText = textMesh.RichText;
            var world = camera.ScreenToWorldPoint(screenPoint + GetOffset(i) * step);
            children[i].Position = world + new Vector3(0, 0, BehindDepth);
            copy.SortingOrder = textMesh.SortingOrder;
        }
    }

    /// <summary>True when the offset doubles on this screen (either side above <see cref="doubleResolution"/>).</summary>
    internal bool DoublesOffset() =>
        resolutionDependant && (Screen.Width > doubleResolution || Screen.Height > doubleResolution);

    private static Vector3 GetOffset(int i) => i < 0 ? Vector3.Zero : Offsets[i % CopyCount];
}
