using Quillfable.Bench.BareWindow;

// The baseline of the start-up benchmark: the least a MonoGame window can do before its first frame.
using var game = new OneSpriteWindow();
game.Run();
return 0;
