using Quillfable.Bench.BareWindow;

// The baseline of the start-up benchmark: the least a MonoGame window can do before its first frame.
// Usage: bare-window [frames] (default 1).
using var game = new OneSpriteWindow(args.Length > 0 && int.TryParse(args[0], out var frames) ? frames : 1);
game.Run();
return 0;
