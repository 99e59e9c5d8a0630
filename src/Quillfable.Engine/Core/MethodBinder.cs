using System.Reflection;

namespace Quillfable.Engine;

/// <summary>
/// Finds methods of components by name: delayed calls, sequences started by name and the event
/// bindings of template data. The only reflection outside the template loader.
/// </summary>
public static class MethodBinder
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>The instance method of <paramref name="type"/> (or a base) with this name and these parameter types.</summary>
    public static MethodInfo? Find(Type type, string name, Type[] parameterTypes)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            var m = t.GetMethod(name, Instance | BindingFlags.DeclaredOnly, null, parameterTypes, null);
            if (m is not null) return m;
        }
        return null;
    }

    /// <summary>All instance methods of the type with this name (for error messages naming the signatures found).</summary>
    public static MethodInfo[] FindAll(Type type, string name) =>
        type.GetMethods(Instance).Where(m => m.Name == name).ToArray();

    internal static bool InvokeByName(object target, string name)
    {
        var m = Find(target.GetType(), name, Type.EmptyTypes);
        if (m is null) return false;
        try { m.Invoke(target, null); }
        catch (TargetInvocationException e) { Services.Log.Exception($"{target.GetType().Name}.{name}", e.InnerException ?? e); }
        return true;
    }

    internal static IEnumerator<object?>? InvokeRoutine(object target, string name)
    {
        var m = Find(target.GetType(), name, Type.EmptyTypes);
        if (m is null || !typeof(IEnumerator<object?>).IsAssignableFrom(m.ReturnType)) return null;
        return (IEnumerator<object?>?)m.Invoke(target, null);
    }
}
