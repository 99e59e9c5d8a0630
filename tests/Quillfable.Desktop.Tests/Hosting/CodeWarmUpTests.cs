using Quillfable.Desktop.Hosting;

namespace Quillfable.Desktop.Tests.Hosting;

public sealed class CodeWarmUpTests
{
    private static class Initialised
    {
        public static bool Ran;
    }

    // An explicit static constructor: no beforefieldinit, so a first call runs it.
    private sealed class WithStaticConstructor
    {
        static WithStaticConstructor() => Initialised.Ran = true;

        public static int Twice(int x) => 2 * x;

        public int One() => 1;
    }

    private abstract class Mixed
    {
        public abstract int Abstract();

        public T Same<T>(T x) => x;

        public int Plain() => 3;
    }

    private readonly record struct Point(int X, int Y);

    [Fact]
    public void ATypeWhoseFirstCallWouldInitialiseItIsLeftAlone()
    {
        int compiled = CodeWarmUp.Compile([typeof(WithStaticConstructor)]);
        Assert.False(Initialised.Ran);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void OnlyMethodsWithCodeOfTheirOwnAreCompiled()
    {
        // Plain and the constructor; not the abstract method nor the generic one.
        Assert.Equal(2, CodeWarmUp.Compile([typeof(Mixed)]));
        Assert.Equal(0, CodeWarmUp.Compile([typeof(List<>), typeof(IDisposable)]));
        // A generic type over a value type is compiled for that instantiation.
        Assert.True(CodeWarmUp.Compile([typeof(List<Point>)]) > 10);
    }
}
