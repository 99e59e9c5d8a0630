namespace Quillfable.Engine.Templates;

/// <summary>A patch for the object at <see cref="Path"/> inside a used template.</summary>
internal sealed record OverrideSpec(string[] Path, ObjectSpec Patch, long Line);
