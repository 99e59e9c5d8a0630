/*
 * Compiles references to objects in the file's own tree, and the lists of listeners for event
 * hooks. Both work in two stages. Syntax, component types and method signatures are checked at
 * once; whether the path leads to a fitting object is queued in PathChecks, because the target may
 * stand further down in the file. The values keep path segments rather than objects, so each copy
 * finds its own targets.
 */
using Quillfable.Engine.Templates.Values;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

internal sealed partial class ValueCompiler
{
    /// <summary>{ref: "Panels/Pause"} or {ref: "Leaf1#Pinch"}: an object, transform or component of the same file's tree.</summary>
    private ITemplateValue CompileReference(YamlNode node, Type type, string key)
    {
        // The map must hold 'ref' and nothing else.
        if (node is not YamlMappingNode { Children.Count: 1 } map || map.Children.First().Key is not YamlScalarNode { Value: "ref" })
            throw file.Error(node, $"'{key}' needs a reference {{ref: path}}, not {YamlNodes.Describe(node)}");
        var target = map.Children.First().Value;
        var text = Scalar(target, key, "a path");
        if (!ReferencePath.TryParse(text, out var path)) throw file.Error(target, $"'{key}': \"{text}\" is not a path (Name/Child or Name#Component)");

        // Stays null when the path has no '#'; the member's own type then decides which component
        // is looked up.
        Type? componentType = null;
        if (path.ComponentName is { } componentName)
        {
            // A '#' part makes sense only where the member holds a component. GameObject and
            // Transform members name the object itself, so they refuse it.
            if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
                throw file.Error(target, $"'{key}' holds a {type.Name}; '#{componentName}' names a component");
            componentType = ResolveComponent(target, componentName);
            // The named component may be more specific than the member: a member of type Component
            // can take "Leaf1#Pinch".
            if (!type.IsAssignableFrom(componentType))
                throw file.Error(target, $"'{key}' holds a {type.Name}; {componentType.Name} is not one");
        }

        // The component the object must have. It is null for GameObject and Transform members,
        // where finding the object is enough; a RectTransform is judged by IsUi below instead of
        // by the component list.
        var required = componentType ?? (type == typeof(GameObject) || type == typeof(Transform) ? null : type);
        // Only the line number is captured for the deferred check, not the node.
        var line = target.Start.Line;
        PathChecks.Add(shape =>
        {
            var found = shape.Resolve(path.Segments, out var problem) ?? throw file.Error(line, $"'{key}': {problem}");
            if (required == typeof(RectTransform) && !found.IsUi)
                throw file.Error(line, $"'{key}': '{path.ObjectText}' is not a user-interface object");
            if (required is not null && required != typeof(RectTransform) && !found.HasComponent(required))
                throw file.Error(line, $"'{key}': '{path.ObjectText}' has no {required.Name} component");
        });
        return new ReferenceValue(path.Segments, type, componentType);
    }

    /// <summary>[Level_7.onTap, "Leaf1#Pinch.OnGrow"]: listeners, each a component at a path and one of its methods.</summary>
    private ITemplateValue CompileHooks(YamlNode node, Type hookType, string key)
    {
        if (node is not YamlSequenceNode seq) throw file.Error(node, $"'{key}' needs a list of Component.method bindings, not {YamlNodes.Describe(node)}");
        // An instance is needed below to read the parameter types, and again when a copy's member
        // holds no hook yet, so a type that cannot be created is refused first.
        if (hookType.IsAbstract || hookType.GetConstructor(Type.EmptyTypes) is null)
            throw file.Error(node, $"'{key}': the hook type {hookType.Name} cannot be created");
        var parameters = ((HookEventBase)Activator.CreateInstance(hookType)!).ParameterTypes;
        var bindings = new List<HookBinding>();
        foreach (var item in seq.Children) bindings.Add(CompileBinding(item, parameters, key));
        return new HookBindingsValue(hookType, bindings);
    }

    private HookBinding CompileBinding(YamlNode item, Type[] parameters, string key)
    {
        var text = Scalar(item, key, "a binding Component.method or Path#Component.method");
        // The last dot separates the method: "Leaf1#Pinch.OnGrow" splits into "Leaf1#Pinch" and
        // "OnGrow".
        int dot = text.LastIndexOf('.');
        // Without a '#', one is put in front, so "Level_7.onTap" is parsed as "#Level_7" and the
        // name is taken as a component, not as an object. The dot tests reject text with no dot,
        // nothing before it or nothing after it.
        if (dot <= 0 || dot == text.Length - 1 || !ReferencePath.TryParse(text.Contains('#') ? text[..dot] : "#" + text[..dot], out var path) || path.ComponentName is null)
            throw file.Error(item, $"'{key}': \"{text}\" is not a binding (Component.method or Path#Component.method)");
        var methodName = text[(dot + 1)..];
        var componentType = ResolveComponent(item, path.ComponentName);

        // The binder also accepts looser parameter types; a handler must take exactly what the hook passes.
        var method = MethodBinder.Find(componentType, methodName, parameters);
        // Compares count, order and exact types. A looser match is dropped to null so that it ends
        // in the same error as no match.
        if (method is not null && !method.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameters)) method = null;
        if (method is null)
        {
            // Looks at all methods of that name to tell a wrong name from wrong parameters, and
            // lists the signatures that do exist.
            var found = MethodBinder.FindAll(componentType, methodName);
            var expected = Signature(parameters);
            throw file.Error(item, found.Length == 0
                ? $"'{key}': {componentType.Name} has no method '{methodName}'"
                : $"'{key}': {componentType.Name}.{methodName} takes {string.Join(" or ", found.Select(m => Signature(m.GetParameters().Select(p => p.ParameterType))))}, but {key} passes {expected}");
        }
        if (method.ReturnType != typeof(void)) throw file.Error(item, $"'{key}': {componentType.Name}.{methodName} must return nothing");

        var line = item.Start.Line;
        // The method is settled by now; only the presence of its component at the path has to wait
        // for the shape.
        PathChecks.Add(shape =>
        {
            var found = shape.Resolve(path.Segments, out var problem) ?? throw file.Error(line, $"'{key}': {problem}");
            if (!found.HasComponent(componentType)) throw file.Error(line, $"'{key}': '{path.ObjectText}' has no {componentType.Name} component");
        });
        return new HookBinding(path.Segments, componentType, method);
    }

    public Type ResolveComponent(YamlNode node, string name) =>
        ComponentTypes.Find(name, out var problem) ?? throw file.Error(node, problem);

    private static string Signature(IEnumerable<Type> types) => "(" + string.Join(", ", types.Select(t => t.Name)) + ")";
}
