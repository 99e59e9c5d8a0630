using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Tap the object named "c" (the one that is not a Chinese character); anything else costs a heart.</summary>
public sealed class Level_9 : TapTheNamedObject;
