using System.Text.Json.Serialization;

namespace Quillfable.Game.Settings;

/// <summary><c>settings.json</c>'s reader, generated at build time (no reflection at run time).</summary>
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
