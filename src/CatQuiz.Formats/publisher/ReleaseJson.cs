using System.Text.Json.Serialization;

namespace CatQuiz.Formats.Publisher;

/// <summary>Source-generated JSON contract for the latest release, read by the game and written by the publisher server.</summary>
[JsonSerializable(typeof(Release))]
public sealed partial class ReleaseJson : JsonSerializerContext;
