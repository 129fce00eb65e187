using System.Text.Json.Serialization;

namespace CatQuiz.Formats.Publisher;

/// <summary>Source-generated JSON contracts for the house ad inventory, read by the game and written by the publisher server.</summary>
[JsonSerializable(typeof(AdInventory))]
public sealed partial class AdInventoryJson : JsonSerializerContext;
