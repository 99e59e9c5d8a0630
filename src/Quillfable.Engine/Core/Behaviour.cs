using Quillfable.Engine.Physics;
using Quillfable.Engine.Services;

namespace Quillfable.Engine;

/// <summary>
/// A scripted component. Life cycle, in order:
/// Awake (once, when the object is first active in a scene, after all template fields are set) →
/// OnEnable (each time it becomes enabled and active) → Start (once, before its first Update) →
/// Update (every frame) → LateUpdate (every frame, after all updates, sequences and tweens) →
/// OnDisable (each time it stops being enabled and active) → OnDestroy (once, at the end of the frame
/// in which it was destroyed). Physics contacts arrive through <see cref="OnCollisionEnter2D"/> and
/// <see cref="OnTriggerEnter2D"/> after each physics step.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Runtime.Current.Lifecycle.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !destroyed && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Starts a timed sequence owned by this behaviour; it ends when the behaviour is destroyed.</summary>
    public Coroutine StartCoroutine(IEnumerator<object?> routine) => Runtime.Current.Scheduler.Start(this, routine, null);

    /// <summary>Starts the parameterless sequence method of this behaviour named <paramref name="methodName"/>.</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        var routine = MethodBinder.InvokeRoutine(this, methodName);
        if (routine is null)
        {
            Log.Write($"StartCoroutine: {GetType().Name} has no sequence method '{methodName}'");
            return null;
        }
        return Runtime.Current.Scheduler.Start(this, routine, methodName);
    }

    public void StopCoroutine(Coroutine? routine) => Runtime.Current.Scheduler.Stop(routine);

    public void StopCoroutine(string methodName) => Runtime.Current.Scheduler.Stop(this, methodName);

    public void StopAllCoroutines() => Runtime.Current.Scheduler.StopAll(this);

    /// <summary>Calls the parameterless method <paramref name="methodName"/> of this behaviour after a delay.</summary>
    public void Invoke(string methodName, float delaySeconds) => Runtime.Current.Scheduler.Invoke(this, methodName, delaySeconds);

    public void CancelInvoke(string methodName) => Runtime.Current.Scheduler.CancelInvoke(this, methodName);

    public bool IsInvoking(string methodName) => Runtime.Current.Scheduler.IsInvoking(this, methodName);
}
