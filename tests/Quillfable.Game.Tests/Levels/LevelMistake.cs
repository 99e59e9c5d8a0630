namespace Quillfable.Game.Tests.Levels;

/// <summary>A move on a named object that costs a heart: a tap, or a drop exactly where the object stands.</summary>
public sealed record LevelMistake(string Name, bool DropInPlace = false)
{
    public static LevelMistake Tap(string name) => new(name);

    public static LevelMistake Drop(string name) => new(name, DropInPlace: true);

    public void MakeIn(LevelHarness game)
    {
        if (DropInPlace) game.DropInPlace(Name);
        else game.Do(game.Moves.Tap(Name));
    }

    public override string ToString() => (DropInPlace ? "drop " : "tap ") + Name;
}
