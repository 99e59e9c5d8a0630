using System.Reflection;

namespace Quillfable.Engine.Templates.Values;

/// <summary>One listener of an event hook: the method <see cref="Method"/> of the component found at a path.</summary>
internal sealed record HookBinding(string[] Segments, Type ComponentType, MethodInfo Method);
