/*
 * Steps a particle effect through simulated time and checks its particle count and the draw items
 * built from it. The tests share the Fire helper, whose rate and lifetime set the numbers they
 * expect.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class ParticleEffectTests
{
    private static ParticleEffect Fire(Runtime runtime)
    {
        var go = new GameObject("fire");
        go.Transform.Position = new Vector3(0, -2, 0);
        var effect = go.AddComponent<ParticleEffect>();
        effect.rate = 30;
        effect.lifetime = 0.5f;
        effect.speed = 3;
        return effect;
    }

    [Fact]
    public void PlayingEmitsAndStoppingLetsTheParticlesDieOut()
    {
        var runtime = RenderScene.Start();
        var effect = Fire(runtime);
        runtime.StepSeconds(1f);

        Assert.True(effect.IsPlaying);
        // At 30 particles a second living 0.5 s, about 15 are alive at once, however long the
        // effect has played.
        Assert.InRange(effect.ParticleCount, 10, 15);
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);
        Assert.Equal(effect.ParticleCount, list.Items.Count);

        effect.Stop();
        Assert.False(effect.IsPlaying);
        // 0.6 s outlasts the 0.5 s lifetime, so even a particle emitted just before Stop has died.
        runtime.StepSeconds(0.6f);
        Assert.Equal(0, effect.ParticleCount);
        DrawListBuilder.Build(runtime, list);
        Assert.Empty(list.Items);

        effect.Play();
        runtime.StepSeconds(0.2f);
        Assert.True(effect.ParticleCount > 0);
    }

    [Fact]
    public void SeededRunsEmitTheSameParticles()
    {
        // Each run starts its own engine, and RenderScene.Start passes the same random seed each
        // time, so both runs draw the same random numbers.
        static DrawItem[] Run()
        {
            var runtime = RenderScene.Start();
            Fire(runtime);
            runtime.StepSeconds(0.5f);
            var list = new DrawList();
            DrawListBuilder.Build(runtime, list);
            return list.Items.ToArray();
        }

        var first = Run();
        var second = Run();
        Assert.NotEmpty(first);
        // Placement and tint are compared one by one in list order, so a change in emission order
        // fails too.
        Assert.Equal(first.Select(i => i.ToScreen), second.Select(i => i.ToScreen));
        Assert.Equal(first.Select(i => i.Tint), second.Select(i => i.Tint));
    }
}
