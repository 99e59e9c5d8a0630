/*
 * Attaches a template's listeners to an event hook on one copy. Unlike other values it is not
 * produced and assigned: Bind works on the hook in place, finding each listener through the copy's
 * scope.
 */
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Templates.Values;

/// <summary>The listeners template data binds to an event hook; they are added to the hook the component already holds.</summary>
internal sealed class HookBindingsValue(Type hookType, IReadOnlyList<HookBinding> bindings) : ITemplateValue
{
    public object? Produce(InstanceScope scope) => throw new InvalidOperationException("Event hooks are bound, not assigned.");

    public void Bind(object target, TemplateMember member, InstanceScope scope)
    {
        // An empty member gets a new hook first, so there is something to bind to.
        if (member.Get(target) is not HookEventBase hook)
        {
            hook = (HookEventBase)Activator.CreateInstance(hookType)!;
            member.Set(target, hook);
        }
        foreach (var b in bindings)
        {
            // A missing object and a missing component end alike: the listener is logged and
            // skipped, and the remaining ones are still bound.
            var listener = scope.Find(b.Segments)?.GetComponent(b.ComponentType);
            if (listener is null)
            {
                Log.Write($"Template: no {b.ComponentType.Name} at '{string.Join('/', b.Segments)}' for {member.Name}");
                continue;
            }
            hook.Bind(listener, b.Method);
        }
    }
}
