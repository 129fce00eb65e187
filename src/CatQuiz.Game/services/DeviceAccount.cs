namespace CatQuiz.Game.Services;

/// <summary>This installation's account as kept in device.json.</summary>
public sealed record DeviceAccount(string PlayerId, string Token);
