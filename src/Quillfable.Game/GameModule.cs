using System.Reflection;

namespace Quillfable.Game;

/// <summary>The game's assembly, for hosts: templates name game components, which the loader finds
/// only in assemblies already loaded, so a host touches this before its first scene.</summary>
public static class GameModule
{
    public static Assembly Assembly => typeof(GameModule).Assembly;
}
