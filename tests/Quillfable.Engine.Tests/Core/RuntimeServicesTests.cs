/*
 * Checks the per-runtime store that keeps one service object per type. The tests use a private
 * Counter as the key type and tell instances apart by reference or by Value.
 */
namespace Quillfable.Engine.Tests.Core;

public sealed class RuntimeServicesTests
{
    private sealed class Counter
    {
        public int Value;
    }

    [Fact]
    public void EachTypeIsMadeOnceAndSetOrForgottenByType()
    {
        var services = new RuntimeServices();
        int made = 0;
        Assert.Null(services.Find<Counter>());

        var first = services.Get(() => { made++; return new Counter(); });
        first.Value = 4;
        // This factory also counts, so an unwanted second creation would show up in made.
        Assert.Same(first, services.Get(() => { made++; return new Counter(); }));
        Assert.Same(first, services.Find<Counter>());
        Assert.Equal(1, made);

        var replacement = new Counter();
        services.Set(replacement);
        Assert.Same(replacement, services.Get<Counter>());
        services.Set<Counter>(null);
        Assert.Null(services.Find<Counter>());
        // After the null removed the entry, Get without a factory builds a new Counter, so its
        // value is 0.
        Assert.Equal(0, services.Get<Counter>().Value);
    }

    [Fact]
    public void TwoRuntimesHaveServicesOfTheirOwn()
    {
        var first = Runtime.Start(new RuntimeOptions());
        first.Services.Get<Counter>().Value = 1;
        var second = Runtime.Start(new RuntimeOptions());
        // Starting the second runtime neither carries services over nor clears those of the first.
        Assert.Equal(0, second.Services.Get<Counter>().Value);
        Assert.Equal(1, first.Services.Get<Counter>().Value);
    }
}
