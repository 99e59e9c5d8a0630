using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Tap the object named "c" (a lowercase letter is a small letter); anything else costs a heart.</summary>
public sealed class Level_5 : TapTheNamedObject;
