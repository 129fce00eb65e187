using System.Globalization;
using CatQuiz.Desktop.Assets;
using CatQuiz.Engine.Platform;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// The textures the game holds, logged when it quits (tools/play/memory.sh prints them): one line per texture,
/// "texture NAME WIDTHxHEIGHT FORMAT BYTES", largest first, and "textures N, X.X MB" for all of them.
/// </summary>
internal static class TextureList
{
    public static void Log(IEnumerable<Texture2D> textures, IDebugLog log)
    {
        var rows = textures.Distinct()
            .Select(t => (Name: string.IsNullOrEmpty(t.Name) ? "glyphs" : t.Name, t.Width, t.Height, t.Format, Bytes: PressedTextures.BytesOf(t.Format, t.Width, t.Height)))
            .OrderByDescending(r => r.Bytes)
            .ThenBy(r => r.Name, StringComparer.Ordinal)
            .ToList();
        foreach (var row in rows)
        {
            log.Log(string.Create(CultureInfo.InvariantCulture, $"texture {row.Name} {row.Width}x{row.Height} {row.Format} {row.Bytes}"));
        }

        log.Log(string.Create(CultureInfo.InvariantCulture, $"textures {rows.Count}, {rows.Sum(r => r.Bytes) / 1048576.0:F1} MB"));
    }
}
