/*
 * Turns each PNG under the two asset folders into a .tex file, several at a time. Each is decoded,
 * cropped if it is an atlas page, premultiplied, passed to TextureChoice for its format and
 * written at once. Workers hand results back through two concurrent bags, read only after the loop
 * ends. The exit code is 0 on success, 1 when a picture failed and 2 for bad arguments.
 */
using System.Collections.Concurrent;
using System.Globalization;
using CatQuiz.Tools.TexturePress;
using StbImageSharp;

// TexturePress stores the game's pictures the way the GPU reads them, at build time, into the build output:
//   TexturePress ASSETS OUT      every assets/atlas/*.png (cut to the rows it uses) and assets/pictures/**/*.png as
//                                OUT/<same path>.tex, and OUT/report.tsv: name, format, width, height, bytes, PSNR in dB, alpha edges kept
if (args.Length != 2 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("usage: TexturePress ASSETS OUT");
    return 2;
}

var assets = Path.GetFullPath(args[0]);
var output = Path.GetFullPath(args[1]);
var sources = new[] { "atlas", "pictures" }
    .Select(folder => Path.Combine(assets, folder))
    .Where(Directory.Exists)
    .SelectMany(folder => Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories))
    .Order(StringComparer.Ordinal)
    .ToList();
var rows = new ConcurrentBag<(string Name, PressedPicture Picture)>();
var failed = new ConcurrentBag<string>();
Parallel.ForEach(sources, file =>
{
    // Forward slashes let the atlas test below work on Windows too; the slice drops the four
    // characters of ".png".
    var name = Path.GetRelativePath(assets, file).Replace('\\', '/')[..^4];
    try
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        var height = name.StartsWith("atlas/", StringComparison.Ordinal) ? PageCrop.UsedHeight(image.Data, image.Width, image.Height) : image.Height;
        // Rows are stored top down, so a crop is just a prefix of the array. An uncropped picture
        // passes on the decoder's own array, which Premultiply overwrites.
        var texels = height == image.Height ? image.Data : image.Data[..(image.Width * height * 4)];
        var picture = TextureChoice.Choose(Premultiply(texels), image.Width, height);
        picture.Write(Path.Combine(output, name + ".tex"));
        rows.Add((name, picture));
    }
    catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
    {
        failed.Add($"{file}: {e.Message}");
    }
});

// Any failure ends the run before the report is written, but .tex files already pressed stay in
// the output.
if (!failed.IsEmpty)
{
    Console.Error.WriteLine("TexturePress: " + string.Join(Environment.NewLine, failed.Order(StringComparer.Ordinal)));
    return 1;
}

// The bag has no set order, so sorting by name keeps the report stable between runs.
var report = rows.OrderBy(r => r.Name, StringComparer.Ordinal)
    .Select(r => string.Create(CultureInfo.InvariantCulture, $"{r.Name}\t{r.Picture.Format}\t{r.Picture.Width}\t{r.Picture.Height}\t{r.Picture.Texels.Length}\t{(double.IsInfinity(r.Picture.Psnr) ? "exact" : r.Picture.Psnr.ToString("F1", CultureInfo.InvariantCulture))}\t{(r.Picture.AlphaEdgesExact ? "kept" : "moved")}"));
File.WriteAllLines(Path.Combine(output, "report.tsv"), ["name\tformat\twidth\theight\tbytes\tpsnr_db\talpha_edges", .. report]);
var byFormat = rows.GroupBy(r => r.Picture.Format).OrderBy(g => g.Key)
    .Select(g => $"{g.Key} {g.Count()} ({g.Sum(r => (long)r.Picture.Texels.Length) / 1048576.0:F1} MB)");
Console.WriteLine($"TexturePress: {rows.Count} pictures, {string.Join(", ", byFormat)}; " +
                  $"{rows.Sum(r => (long)r.Picture.Texels.Length) / 1048576.0:F1} MB of texels for {rows.Sum(r => 4L * r.Picture.Width * r.Picture.Height) / 1048576.0:F1} MB as RGBA");
return 0;

// premultiplied as the game blends: colour scaled by alpha, rounded
static byte[] Premultiply(byte[] rgba)
{
    for (var i = 0; i < rgba.Length; i += 4)
    {
        var a = rgba[i + 3];
        // Adding 127 rounds to nearest: 200 at alpha 128 gives 25727 / 255 = 100. Alpha 255 keeps
        // the colour and alpha 0 clears it.
        rgba[i] = (byte)(((rgba[i] * a) + 127) / 255);
        rgba[i + 1] = (byte)(((rgba[i + 1] * a) + 127) / 255);
        rgba[i + 2] = (byte)(((rgba[i + 2] * a) + 127) / 255);
    }

    return rgba;
}
