/*
 * Holds wrong moves for levels 11 to 20 as functions that build the move from a running game.
 * TemptingMoveTests lists the keys, reads the level number out of each with LevelOf, starts that
 * level and then calls the function with its harness. The key is therefore both the test's label
 * and its source for the level, and its prefix must match the level whose objects the move names.
 */
using System.Numerics;

namespace Quillfable.Game.Tests.Levels;

/// <summary>Tempting wrong moves, each of which costs exactly one heart, keyed "level: what the player does".</summary>
public static class TemptingMoves
{
    /// <summary>
    /// World position in level 11 used as a drop point away from the cooker.
    /// </summary>
    private static readonly Vector3 FarCorner = new(-2.6f, 2.8f, 0f);

    /// <summary>
    /// Nothing runs when the table is built: Find and Moves are called only once a test passes in
    /// its game, so target positions come from the objects of that running level. Each entry must
    /// cost one heart in total, even a drag along several points, such as the circle of level 17
    /// that ends where it began.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<LevelHarness, IEnumerable<object?>>> ByName =
        new Dictionary<string, Func<LevelHarness, IEnumerable<object?>>>
        {
            ["11: tap the socket"] = g => g.Moves.Tap("插座"),
            ["11: tap the plug"] = g => g.Moves.Tap("长插头"),
            ["11: tap the cooker"] = g => g.Moves.Tap("电饭煲"),
            ["11: tap the rice character"] = g => g.Moves.Tap("米字"),
            ["11: drop the rice character far from the cooker"] = g => g.Moves.Drag("米字", FarCorner),
            ["11: lift the lid off"] = g => g.Moves.Drag("电饭煲盖", FarCorner),
            ["12: tap the torch"] = g => g.Moves.Tap("电筒"),
            ["12: tap the lamp"] = g => g.Moves.Tap("吊灯"),
            ["12: drag the torch"] = g => g.Moves.Drag("电筒", new Vector3(0f, 0f, 0f)),
            ["12: drag the rug"] = g => g.Moves.Drag("地毯", new Vector3(1f, -4.3f, 0f)),
            ["13: tap the yellow paint"] = g => g.Moves.Tap("黄色"),
            ["13: drop the red paint on the blue"] = g => g.Moves.Drag("红色", g.Find("蓝色").Transform.Position),
            ["13: drop the brush on the blue"] = g => g.Moves.Drag("画笔", g.Find("蓝色").Transform.Position),
            ["13: drop the yellow paint away from the blue"] = g => g.Moves.Drag("黄色", new Vector3(-1f, -3.5f, 0f)),
            ["14: tap the top hat"] = g => g.Moves.Tap("帽子2"),
            ["14: tap the boy"] = g => g.Moves.Tap("男孩"),
            ["15: tap the words"] = g => g.Moves.Tap("红彤彤"),
            ["15: tap the sun"] = g => g.Moves.Tap("太阳"),
            ["15: colour the sun with the red crayon"] = g => g.Moves.Drag("红蜡笔", g.Find("太阳").Transform.Position),
            ["16: tap the player"] = g => g.Moves.Tap("小人"),
            ["16: tap the ball"] = g => g.Moves.Tap("足球"),
            ["16: carry the ball into the goal"] = g => g.Moves.Drag("足球", g.Find("球门").Transform.Position),
            ["16: drop the goal on the empty field"] = g => g.Moves.Drag("球门", new Vector3(0f, 1.5f, 0f)),
            ["17: tap the square"] = g => g.Moves.Tap("方块"),
            ["17: draw a circle with the square"] = g => g.Moves.DragPath(
                [new(-0.4f, 0.4f, 0f), new(0.6f, 1.4f, 0f), new(1.6f, 0.4f, 0f), new(0.6f, -0.6f, 0f), new(-0.4f, 0.4f, 0f)], 1f),
            ["17: cut with the scissors"] = g => g.Moves.Drag("剪刀", g.Find("方块").Transform.Position),
            ["18: tap the paper"] = g => g.Moves.Tap("纸"),
            ["18: tape over the hole"] = g => g.Moves.Drag("胶带", g.Find("纸").Transform.Position),
            ["18: tap the tape"] = g => g.Moves.Tap("胶带"),
            ["19: tap the pig picture"] = g => g.Moves.Tap("猪"),
            ["19: tap the pig in the question"] = g => g.Moves.Tap("猪字"),
            ["19: look under the mat"] = g => g.Moves.Drag("门垫", new Vector3(1.5f, -4f, 0f)),
            ["20: tap an apple"] = g => g.Moves.Tap("苹果1"),
            ["20: pick an apple"] = g => g.Moves.Drag("苹果3", new Vector3(0.6f, -4f, 0f)),
            ["20: tap the tree"] = g => g.Moves.Tap("树冠"),
        };

    /// <summary>
    /// The digits before the first colon are the level: "13: tap the yellow paint" has its colon at
    /// index 2, so "13" is parsed to 13. A key without a colon, or with other text before it,
    /// throws.
    /// </summary>
    public static int LevelOf(string move) => int.Parse(move[..move.IndexOf(':')]);
}
