/*
 * Checks which frame an animator puts on its sprite renderer as steps pass and as the "state"
 * parameter changes. Walker builds the scene for both tests: a renderer showing "idle" and an
 * animator with two states, chosen by value. The tests set the parameter, step the runtime and
 * read the sprite's name.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class AnimatorTests
{
    private static Sprite Frame(string name) => Sprite.Whole(new Texture2D(2, 2, name), name: name);

    private static (SpriteRenderer Renderer, Animator Animator) Walker(bool loop)
    {
        RenderScene.Start();
        var renderer = RenderScene.AddSprite("walker", Frame("idle"), Vector3.Zero);
        var animator = renderer.GameObject.AddComponent<Animator>();
        // At 10 frames per second a frame lasts 6 steps, so a cycle takes 18. Step 18 wraps to
        // "a1" when looping and stays on "a3" otherwise.
        animator.states.Add(new AnimatorState { value = 1, frames = [Frame("a1"), Frame("a2"), Frame("a3")], fps = 10, loop = loop });
        animator.states.Add(new AnimatorState { value = 2, frames = [Frame("b1")] });
        return (renderer, animator);
    }

    [Theory]
    [InlineData(true, 0, "a1")]
    [InlineData(true, 5, "a1")]
    [InlineData(true, 6, "a2")]
    [InlineData(true, 12, "a3")]
    [InlineData(true, 18, "a1")]
    [InlineData(false, 18, "a3")]
    [InlineData(false, 600, "a3")]
    public void StatesPlayTheirFramesAtTheirRate(bool loop, int frames, string shown)
    {
        var (renderer, animator) = Walker(loop);
        // The parameter is still 0 here and matches no state, so the count of steps starts at
        // SetInteger.
        Runtime.Current.Step();
        animator.SetInteger("state", 1);
        for (int i = 0; i < frames; i++) Runtime.Current.Step();
        Assert.Equal(shown, renderer.Sprite!.Name);
    }

    [Fact]
    public void ParametersSwitchStatesAtOnceAndUnmatchedValuesLeaveTheSprite()
    {
        var (renderer, animator) = Walker(loop: true);
        Assert.Equal("idle", renderer.Sprite!.Name);
        Assert.Equal(0, animator.GetInteger("state"));

        animator.SetInteger("state", 1);
        for (int i = 0; i < 7; i++) Runtime.Current.Step();
        Assert.Equal("a2", renderer.Sprite!.Name);

        animator.SetInteger("state", 2);
        Assert.Equal("b1", renderer.Sprite!.Name);
        animator.SetInteger("state", 1);
        // Returning to state 1 restarts it at "a1", although it was left on "a2".
        Assert.Equal("a1", renderer.Sprite!.Name);

        // No state has the value 9, so the last sprite stays and "idle" does not come back.
        animator.SetInteger("state", 9);
        Runtime.Current.Step();
        Assert.Equal("a1", renderer.Sprite!.Name);
        Assert.Null(animator.CurrentState);
        Assert.Equal(9, animator.GetInteger("state"));
    }
}
