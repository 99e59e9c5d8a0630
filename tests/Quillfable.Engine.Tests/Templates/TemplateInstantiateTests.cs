/*
 * Checks what Instantiate makes of a loaded template, mostly the Levels/Puzzle fixture: field
 * values, references between objects, bound event hooks, active state and placement. Several tests
 * make two copies of one template, because the main rule is that copies are independent:
 * references, lists and hooks belong to the copy they are in. Text sprites are the exception and
 * are shared. The expected numbers and object names come from the fixture files and must change
 * with them.
 */
using System.Numerics;
using Quillfable.Engine.Tests.Templates.Components;

namespace Quillfable.Engine.Tests.Templates;

public sealed class TemplateInstantiateTests
{
    [Fact]
    public void CopyCarriesEveryKindOfValue()
    {
        var content = TemplateFixtures.Start();
        var root = content.Instantiate(content.Load("Levels/Puzzle"));
        var level = root.GetComponent<FixtureLevel>()!;

        Assert.Equal(("LevelContents_Puzzle", "Level"), (root.Name, root.Tag));
        Assert.Equal(new Vector2(-2.512f, 1.42f), level.rightPos);
        Assert.Equal(new Vector3(1, 2, 0), level.offset);
        Assert.Equal([3, 1, 4], level.counts);
        Assert.Equal(FixtureMood.Cheerful, level.mood);
        // The colour channels are bytes in the template's terms, so 128 is compared as 128 / 255
        // and not as 0.5.
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 128 / 255f), level.tint);
        Assert.Equal((0.8f, 5, true, 3), (level.speed, level.hits, level.flag, level.Lives));
        Assert.Equal("Dialogs/Pause", level.prefab!.Path);
        // The second state expects a zero offset, and comparing tuples checks the order of the
        // list as well as its values.
        Assert.Equal([(1, "idle", new Vector3(0, 0.5f, 0)), (2, "run", Vector3.Zero)], level.states.Select(s => (s.state, s.name, s.offset)));
        Assert.Equal([(0.5f, 1.5f), (0.2f, 2f)], level.leafs.Select(l => (l.min, l.max)));

        var holder = root.Transform.Find("电池座2")!;
        Assert.Equal(new Vector3(1, 0.5f, 0), holder.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), holder.LocalScale);
        Assert.Equal(90f, holder.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void ReferencesPointIntoTheirOwnCopy()
    {
        var content = TemplateFixtures.Start();
        var template = content.Load("Levels/Puzzle");
        var first = content.Instantiate(template);
        var second = content.Instantiate(template);
        var a = first.GetComponent<FixtureLevel>()!;
        var b = second.GetComponent<FixtureLevel>()!;

        // Both batteries have the same name and differ only by their parent, so the full path
        // shows that each reference found the right one.
        Assert.Same(first.Transform.Find("电池座1/电池")!.GameObject, a.batterys[0]);
        Assert.Same(first.Transform.Find("电池座2/电池")!.GameObject, a.batterys[1]);
        Assert.Same(first.Transform.Find("瓶盖")!.GameObject, a.needRemoveObj);
        Assert.Same(first.Transform.Find("电池座2"), a.anchor);
        Assert.Same(first.Transform.Find("叶子2")!.GetComponent<FixturePinch>(), a.leafs[1]);
        Assert.Same(second.Transform.Find("电池座1/电池")!.GameObject, b.batterys[0]);
        // Equal contents are not enough: a shared list would let a change in one copy show up in
        // the other.
        Assert.NotSame(a.batterys, b.batterys);
        Assert.NotSame(a.counts, b.counts);
        Assert.NotSame(a.states[0], b.states[0]);
    }

    [Fact]
    public void AwakeSeesValuesAndReferencesAlreadySet()
    {
        var content = TemplateFixtures.Start();
        var level = content.Instantiate(content.Load("Levels/Puzzle")).GetComponent<FixtureLevel>()!;

        // The fixture notes these values inside its Awake, so they show that Instantiate fills
        // fields and references before scripts wake. Setting them afterwards would leave the final
        // fields right but fail here.
        Assert.Equal(2, level.AwakeSawBatteries);
        Assert.Equal("Pull the batteries out.", level.AwakeSawTip);
        Assert.True(level.AwakeSawNeedRemove);
    }

    [Fact]
    public void InactiveObjectIsCopiedInactiveAndItsScriptsSleep()
    {
        var content = TemplateFixtures.Start();
        var root = content.Instantiate(content.Load("Levels/Puzzle"));
        var leaf = root.Transform.Find("叶子2")!.GameObject;

        Assert.False(leaf.ActiveSelf);
        // The component exists and can be fetched on an inactive object; only its Awake is held
        // back. The active sibling below shows that the same script does wake otherwise.
        Assert.False(leaf.GetComponent<FixturePinch>()!.awoken);
        Assert.True(root.Transform.Find("叶子1")!.GetComponent<FixturePinch>()!.awoken);
    }

    [Fact]
    public void BoundHooksCallTheHandlersOfTheirOwnCopy()
    {
        var content = TemplateFixtures.Start();
        var template = content.Load("Levels/Puzzle");
        var first = content.Instantiate(template);
        var second = content.Instantiate(template);
        var tap = first.Transform.Find("瓶盖")!.GetComponent<FixtureTap>()!;

        // Fire passes its object and the number 2 to the level's handler, which records them as
        // "onTap 瓶盖 2". OnPing has two listeners, the level and the first leaf, so one Invoke must
        // reach both.
        tap.Fire(2);
        tap.OnPing.Invoke();

        Assert.Equal(["onTap 瓶盖 2", "onPing"], first.GetComponent<FixtureLevel>()!.Calls);
        Assert.Equal(1, first.Transform.Find("叶子1")!.GetComponent<FixturePinch>()!.pings);
        Assert.Empty(second.GetComponent<FixtureLevel>()!.Calls);
        // A count of 1 rules out hooks piling up on the shared template, which would give later
        // copies more listeners than the first.
        Assert.Equal(1, second.Transform.Find("瓶盖")!.GetComponent<FixtureTap>()!.OnActFinishedEvent.ListenerCount);
    }

    [Fact]
    public void CopyUnderAParentKeepsItsLocalTransformAndPlacementOverridesIt()
    {
        var content = TemplateFixtures.Start();
        var template = content.Load("Levels/Puzzle");
        var parent = new GameObject("parent");
        // The offset tells the two outcomes apart: the holder's local x of 1 under a parent at 10
        // must end at world x 11.
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);

        var child = content.Instantiate(template, parent.Transform);
        // The given position replaces the one the template has for its root, and without a parent
        // the copy stands at the top level.
        var placed = content.Instantiate(template, new Vector3(0, 3, 0), Quaternion.Identity);

        Assert.Same(parent.Transform, child.Transform.Parent);
        Assert.Equal(new Vector3(11, 0.5f, 0), child.Transform.Find("电池座2")!.Position);
        Assert.Null(placed.Transform.Parent);
        Assert.Equal(new Vector3(0, 3, 0), placed.Transform.Position);
    }

    [Fact]
    public void TextSpriteIsMadeOnceAndSharedByCopies()
    {
        var content = TemplateFixtures.Start("ChineseSimplified");
        var template = content.Load("Levels/TextSprite");

        var a = content.Instantiate(template).GetComponent<FixtureArt>()!.sprite!;
        var b = content.Instantiate(template).GetComponent<FixtureArt>()!.sprite!;

        // The sprite belongs to the template and not to a copy, so making more copies does not
        // draw the text again.
        Assert.Same(a, b);
        Assert.Equal("正", a.Name);
        Assert.Equal(100f, a.PixelsPerUnit);
    }
}
