using Quillfable.Game.Flow;
using Quillfable.Game.Gestures.Events;

namespace Quillfable.Game.Gestures;

/// <summary>
/// Reports, every frame while playing, that its object's collider lies wholly outside the screen.
/// The screen box is taken once, before the first frame; it does not follow later camera moves or
/// window resizes.
/// </summary>
public sealed class UnVisable : Behaviour
{
    public ObjectEvent OnObjectUnVisable = new();

    private Collider2D? render;
    private Bounds screenBounds;
    private Camera? mainCamera;

    protected override void Start()
    {
        mainCamera = Camera.Main;
        render = GetComponent<Collider2D>();
        if (render is null) Log.Write("UnVisable: no collider on " + GameObject.Name);
        if (mainCamera is null) return;
        var lowerLeft = mainCamera.ScreenToWorldPoint(Vector3.Zero);
        var upperRight = mainCamera.ScreenToWorldPoint(new Vector3(Screen.Width, Screen.Height, 0));
        screenBounds = Bounds.FromMinMax(lowerLeft, upperRight);
    }

    protected override void Update()
    {
        if (render is null || TheGame.Instance.CurrentState != GameState.Playing) return;
        var box = render.Bounds;
        if (box.Min.X > screenBounds.Max.X || box.Max.X < screenBounds.Min.X
            || box.Min.Y > screenBounds.Max.Y || box.Max.Y < screenBounds.Min.Y)
            OnObjectUnVisable.Invoke(GameObject);
    }
}
