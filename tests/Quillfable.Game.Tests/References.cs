using Quillfable.Testing;

namespace Quillfable.Game.Tests;

/// <summary>The committed reference pictures of this project (tests/Quillfable.Game.Tests/References).</summary>
internal static class References
{
    public static string Folder { get; } = RepositoryPaths.References("Quillfable.Game.Tests");
}
