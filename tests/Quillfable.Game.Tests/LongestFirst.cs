using System.Reflection;
using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Quillfable.Game.Tests.LongestFirst", "Quillfable.Game.Tests")]

namespace Quillfable.Game.Tests;

/// <summary>Marks a test class that takes many seconds on its own, so it is started before the short ones.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute : Attribute;

/// <summary>
/// Starts the test classes marked <see cref="RunsLongAttribute"/> first, the rest in their usual order:
/// a long class started last would leave the other cores idle while it finishes.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => RunsLong(c) ? 0 : 1).ToList();

    private static bool RunsLong(ITestCollection collection)
    {
        var name = collection.DisplayName;
        if (!name.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)) return false;
        var type = typeof(LongestFirst).Assembly.GetType(name[ClassCollectionPrefix.Length..]);
        return type?.GetCustomAttribute<RunsLongAttribute>() is not null;
    }
}
