namespace Quillfable.Engine.Tests.Templates.Components.TwinA;

/// <summary>Shares its simple name with another type, so a template naming it is ambiguous.</summary>
public sealed class FixtureTwin : Behaviour;
