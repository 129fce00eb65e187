using System.Text.Json.Serialization;

namespace CatQuiz.Desktop.Window;

/// <summary>Source-generated JSON for window.json (no reflection at start-up).</summary>
[JsonSerializable(typeof(WindowSettings))]
internal sealed partial class WindowSettingsJson : JsonSerializerContext;
