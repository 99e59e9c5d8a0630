namespace Quillfable.Desktop.Tests.Robustness;

/// <summary>When one run is killed: a while after it starts, or just after its n-th solved level was printed.</summary>
internal sealed record KillPlan(int Seed, TimeSpan? After, int? AfterSolved, TimeSpan Delay);
