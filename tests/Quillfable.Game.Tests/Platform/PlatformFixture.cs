using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

/// <summary>A fresh engine with the facade (and optionally the advert simulation) made from their global templates.</summary>
internal static class PlatformFixture
{
    public const string FacadeTemplate = "Globals/CrossPlatform";
    public const string SimulationTemplate = "Globals/CrossPlatformTest";

    public static Runtime Start(string platform = "Desktop", int? seed = null, string language = "English") =>
        Runtime.Start(new RuntimeOptions { Platform = platform, RandomSeed = seed, Language = language });

    /// <summary>The facade after its first frame (start-up calls made).</summary>
    public static CrossPlatform Facade(bool withSimulation = false)
    {
        var runtime = Runtime.IsStarted ? Runtime.Current : Start();
        var root = runtime.Content.Instantiate(runtime.Content.Load(FacadeTemplate));
        if (withSimulation) runtime.Content.Instantiate(runtime.Content.Load(SimulationTemplate));
        runtime.Step();
        return root.GetComponent<CrossPlatform>()!;
    }

    public static string[] LogSince(int mark) => Log.Lines()[mark..];

    public static int LogMark() => Log.Lines().Length;

    /// <summary>The facade's log lines of the default utilities, in order, without the prefix.</summary>
    public static string[] UtilityLines(int mark) =>
        LogSince(mark).Where(l => l.StartsWith("BasePlatformUtils.", StringComparison.Ordinal))
            .Select(l => l["BasePlatformUtils.".Length..]).ToArray();
}
