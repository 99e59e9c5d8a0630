using System.Text.Json.Serialization;

namespace Quillfable.Engine.Services;

/// <summary>
/// The store file's JSON, generated at build time: reading and writing it needs no reflection and
/// emits no code at run time. The defaults are the serializer's, so the file's bytes are as before.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class KeyValueStoreJson : JsonSerializerContext;
