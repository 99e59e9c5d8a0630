namespace Quillfable.Engine.Templates;

/// <summary>A patch for the object at <see cref="Path"/> inside a used template.</summary>
internal sealed record OverridePlan(string[] Path, ObjectPlan Patch, long Line);
