using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Tap the correct answer: the words "correct answer" themselves are the answer.</summary>
public sealed class Level_2 : TapTheNamedObject;
