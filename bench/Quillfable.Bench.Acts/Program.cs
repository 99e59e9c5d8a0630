using Quillfable.Bench.Acts;

// Wipe brush step plus texture apply, timed on its own inside real headless frames, without and
// with one light progress listener.
// Usage: dotnet run -c Release --project bench/Quillfable.Bench.Acts [frames]
int frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 20_000;
bool allMet = true;
foreach (bool listener in new[] { false, true })
{
    var result = new WipeBrushBench().Run(frames, listener);
    Console.WriteLine(result);
    allMet &= result.MeetsTarget;
}
return allMet ? 0 : 1;
