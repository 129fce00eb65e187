/*
 * Stores published files by path and reads them back. The body is kept as base64 text, so the
 * write encodes it and the read must decode it the same way. Both use the same columns, and the
 * read takes them by position.
 */
namespace CatQuiz.Server.Store;

public sealed partial class SqlStore
{
    /// <summary>
    /// Publishing to a path already in use replaces content type, body, hash and time together in
    /// one statement, so a reader never sees a new body with an old hash.
    /// </summary>
    public Task PutFileAsync(PublishedFile file, CancellationToken ct) => dialect.WriteAsync(
        (connection, transaction) => connection.ExecAsync(
            """
            INSERT INTO published_files (path, content_type, body, sha256, published_at) VALUES (@p, @c, @b, @s, @t)
            ON CONFLICT (path) DO UPDATE SET content_type = excluded.content_type, body = excluded.body,
                sha256 = excluded.sha256, published_at = excluded.published_at
            """,
            transaction, ct, ("@p", file.Path), ("@c", file.ContentType), ("@b", Convert.ToBase64String(file.Body)),
            ("@s", file.Sha256), ("@t", file.PublishedAt)),
        ct);

    /// <summary>
    /// Null when nothing is published at the path.
    /// </summary>
    public async Task<PublishedFile?> GetFileAsync(string path, CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        var rows = await connection.QueryAsync(
            "SELECT path, content_type, body, sha256, published_at FROM published_files WHERE path = @p",
            r => new PublishedFile(r.GetString(0), r.GetString(1), Convert.FromBase64String(r.GetString(2)), r.GetString(3), r.Long(4)),
            null, ct, ("@p", path));
        return rows.FirstOrDefault();
    }
}
