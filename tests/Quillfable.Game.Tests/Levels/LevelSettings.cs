namespace Quillfable.Game.Tests.Levels;

/// <summary>The levels whose walkthrough run needs a <see cref="LevelSetting"/> other than the plain one.</summary>
public static class LevelSettings
{
    private static readonly Dictionary<int, LevelSetting> ByLevel = Build();

    public static LevelSetting For(int level) => ByLevel.GetValueOrDefault(level, LevelSetting.Plain);

    private static Dictionary<int, LevelSetting> Build()
    {
        var settings = new Dictionary<int, LevelSetting>();

        // Levels 31 to 40 are pictured solved before the finished panel covers them (one second on),
        // after their closing tweens (the pig's fall, the sheet coming out) have ended.
        var beforeThePanel = new LevelSetting { SolvedSnapshotAfter = 0.85f };
        for (int level = 31; level <= 40; level++) settings[level] = beforeThePanel;

        // Level 46's dice are drawn from the random source: a fixed seed keeps the run repeatable, and a
        // wrong face costs a heart before the walkthrough guesses again.
        settings[46] = new LevelSetting { Seed = 46, MayLoseHearts = true };

        // Levels 51 to 60 are held to it that a level that is over stays over whatever the player does;
        // level 54 is solved by a pose, which is polled whatever the game state, so it is left out.
        var staysOver = new LevelSetting { OverIgnoresTouches = true };
        for (int level = 51; level <= 60; level++)
            if (level != 54) settings[level] = staysOver;

        return settings;
    }
}
