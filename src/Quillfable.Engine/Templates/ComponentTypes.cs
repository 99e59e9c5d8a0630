using System.Reflection;

namespace Quillfable.Engine.Templates;

/// <summary>
/// Component types by simple name, across the engine and every loaded assembly that references it
/// (the game's level scripts among them; the engine never references the game). The map is rebuilt
/// when assemblies were loaded since it was made.
/// </summary>
internal static class ComponentTypes
{
    private static readonly object Gate = new();
    private static Dictionary<string, List<Type>>? _byName;
    private static int _assemblyCount;

    /// <summary>The one type with this name; null with <paramref name="problem"/> when none or several.</summary>
    public static Type? Find(string name, out string problem)
    {
        problem = "";
        lock (Gate)
        {
            var map = Map(forceRefresh: false);
            if (!map.ContainsKey(name)) map = Map(forceRefresh: true);
            if (!map.TryGetValue(name, out var types))
            {
                problem = $"unknown component type '{name}'";
                return null;
            }
            if (types.Count > 1)
            {
                problem = $"component type name '{name}' is ambiguous: {string.Join(", ", types.Select(t => t.FullName))}";
                return null;
            }
            return types[0];
        }
    }

    private static Dictionary<string, List<Type>> Map(bool forceRefresh)
    {
        if (_byName is not null && !(forceRefresh && AppDomain.CurrentDomain.GetAssemblies().Length != _assemblyCount))
            return _byName;
        LoadGameAssemblies();
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        _assemblyCount = assemblies.Length;
        var map = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
        foreach (var assembly in assemblies.Where(IsEngineOrUser))
        {
            // A user assembly's module initializer (its language set-up) runs before its types are used.
            System.Runtime.CompilerServices.RuntimeHelpers.RunModuleConstructor(assembly.ManifestModule.ModuleHandle);
            foreach (var type in TypesOf(assembly))
            {
                if (!IsTemplateComponent(type)) continue;
                if (!map.TryGetValue(type.Name, out var list)) map[type.Name] = list = new List<Type>();
                if (!list.Contains(type)) list.Add(type);
            }
        }
        return _byName = map;
    }

    private static bool IsTemplateComponent(Type type) =>
        typeof(Component).IsAssignableFrom(type) && !type.IsAbstract && !type.ContainsGenericParameters
        && !typeof(Transform).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is not null;

    private static readonly string EngineName = typeof(Component).Assembly.GetName().Name!;

    private static bool IsEngineOrUser(Assembly a) =>
        a == typeof(Component).Assembly || (!a.IsDynamic && a.GetReferencedAssemblies().Any(r => r.Name == EngineName));

    // Assemblies load lazily: the host (or a test project) may not have touched a game type yet when
    // the first template is read, so load what the entry assembly and the engine's users reference.
    private static void LoadGameAssemblies()
    {
        var loaded = AppDomain.CurrentDomain.GetAssemblies();
        var names = new HashSet<string>(loaded.Select(a => a.GetName().Name ?? ""), StringComparer.Ordinal);
        var sources = loaded.Where(IsEngineOrUser).ToList();
        if (Assembly.GetEntryAssembly() is { } entry) sources.Add(entry);
        foreach (var source in sources)
            foreach (var reference in source.GetReferencedAssemblies())
            {
                if (reference.Name is null || names.Contains(reference.Name) || IsPlatformName(reference.Name)) continue;
                names.Add(reference.Name);
                try { Assembly.Load(reference); }
                catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { }
            }
    }

    private static bool IsPlatformName(string name) =>
        name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft", StringComparison.Ordinal)
        || name is "netstandard" or "mscorlib";

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }
}
