namespace CatQuiz.Game.Scene;

/// <summary>A wearable gift: its picture name in the settings file, its sprite, and its anchors on the cat.</summary>
public sealed record GiftPictures(string Name, string Picture, IReadOnlyList<GiftAnchor> Anchors)
{
    public const string FaceHost = "face";
    public const string BodyHost = "body";

    /// <summary>The anchor on the given host picture kind; null when the gift has none there.</summary>
    public GiftAnchor? AnchorOn(string host) => Anchors.FirstOrDefault(a => a.Host == host);
}
