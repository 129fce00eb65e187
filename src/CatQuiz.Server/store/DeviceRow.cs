namespace CatQuiz.Server.Store;

/// <summary>One installation joined to a player.</summary>
public sealed record DeviceRow(string DeviceId, string PlayerId, long CreatedAt, long? RevokedAt);
