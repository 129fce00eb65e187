using System.Text.Json.Serialization;

namespace CatQuiz.Game.Core;

/// <summary>
/// Source-generated JSON contracts for the game settings (assets/game.json) and everything they hold, so reading
/// them needs no reflection. Read through <see cref="GameConfigLoader"/>'s options, which keep the rules the
/// publisher's tools write the file by.
/// </summary>
[JsonSerializable(typeof(GameConfig))]
public sealed partial class GameSettingsJson : JsonSerializerContext;
