using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Compiles the methods of some types without running them, so that their first calls (on the frame's
/// thread, later) find them compiled. Compiling runs no code of theirs; a type whose first call could
/// run its static constructor (one without beforefieldinit) is left alone, so nothing is initialised
/// earlier than it would be.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Compiles the methods and instance constructors <paramref name="types"/> declare; the count compiled.</summary>
    public static int Compile(IEnumerable<Type> types)
    {
        int compiled = 0;
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface || HasOwnStaticConstructor(type)) continue;
            var instantiation = type.IsGenericType ? type.GetGenericArguments().Select(t => t.TypeHandle).ToArray() : null;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                    || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) continue;
                try
                {
                    if (instantiation is null) RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    else RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                    compiled++;
                }
                // One the runtime will not compile ahead is compiled at its first call, as without this.
                catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or TypeLoadException or BadImageFormatException) { }
            }
        }
        return compiled;
    }

    // Without beforefieldinit, the first call is what runs the static constructor.
    private static bool HasOwnStaticConstructor(Type type) =>
        type.TypeInitializer is not null && (type.Attributes & TypeAttributes.BeforeFieldInit) == 0;
}
