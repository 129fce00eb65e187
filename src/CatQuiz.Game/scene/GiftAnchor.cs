namespace CatQuiz.Game.Scene;

/// <summary>
/// Where a gift sits on a cat picture. <see cref="Host"/> is "face" (the cat/face_* pictures) or "body"
/// (cat/body*). X and Y place the gift's centre as fractions of the host picture, (0, 0) at its top left and
/// y growing downwards; <see cref="Scale"/> is the gift's width as a fraction of the host's width;
/// <see cref="Rotation"/> is in degrees clockwise; <see cref="Behind"/> draws the gift under the cat.
/// </summary>
public sealed record GiftAnchor(string Host, float X, float Y, float Scale, float Rotation, bool Behind);
