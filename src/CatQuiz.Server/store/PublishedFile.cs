namespace CatQuiz.Server.Store;

/// <summary>A file the publisher serves as it is (notice, promotion settings, pictures, ad inventory), by its path
/// under the server ("notice/ko.txt"), with its SHA-256 (lower-case hex).</summary>
public sealed record PublishedFile(string Path, string ContentType, byte[] Body, string Sha256, long PublishedAt);
