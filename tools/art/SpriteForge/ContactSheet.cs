/*
 * Draws a tall review PNG from the catalogue JSON and the picture files it names. Render is the
 * entry point: it opens the canvas the drawing methods share, runs the sections from top to
 * bottom, then crops the sheet to the height used. Layout is a left-to-right flow held in x, y and
 * rowHeight. Place hands out boxes and wraps when a row is full, while NewRow turns a finished row
 * into vertical distance. A section must therefore reserve its space through Place before drawing,
 * or later boxes will cover it.
 */
using System.Text.Json;
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>
/// Renders every picture of the catalogue, labelled, into one PNG for review: the generated sprites (nine-sliced
/// ones also stretched), the emoji groups, every gift worn on both cat pictures, every meal's steps, the
/// backgrounds, and a small stage-map mock-up that shows the path pieces joining.
/// </summary>
internal sealed class ContactSheet(Forge forge)
{
    private const int SheetWidth = 1800;
    private const int Margin = 24;
    /// <summary>
    /// The height is fixed before the layout is known, so all rows plus the bottom margin must fit
    /// in 16000 pixels. Four bytes per pixel make this about 115 MB.
    /// </summary>
    private readonly SKBitmap sheet = Forge.NewBitmap(SheetWidth, 16000);
    /// <summary>
    /// Set only for the duration of the using block in Render; the drawing helpers can't be called
    /// outside it.
    /// </summary>
    private SKCanvas canvas = null!;
    /// <summary>
    /// x and y are the top-left corner of the next free box; rowHeight is the tallest box placed in
    /// the current row, 0 when the row is empty.
    /// </summary>
    private float x = Margin, y = Margin, rowHeight;

    public void Render(string output)
    {
        // The elements kept in the dictionary below read from this document, so it must stay open
        // until the last section is drawn.
        using var catalogue = JsonDocument.Parse(File.ReadAllText(forge.Paths.Catalogue));
        var root = catalogue.RootElement;
        // A name listed twice in the catalogue makes ToDictionary throw, so names must be unique.
        var pictures = root.GetProperty("pictures").EnumerateArray()
            .ToDictionary(p => p.GetProperty("name").GetString()!, p => p);
        using (canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Palette.Cream);
            Title("보리냥 art kit: generated sprites");
            foreach (var name in pictures.Keys.Where(n => n.StartsWith("ui/") || n.StartsWith("map/")))
                Cell(name, pictures[name], 150);
            Title("nine-slice sprites stretched");
            foreach (var (name, p) in pictures.Where(p => p.Value.TryGetProperty("slice", out _)))
                Stretched(name, p);
            Title("stage map mock-up");
            MapMockup();
            foreach (var group in new[] { "cat", "person", "icon", "gift", "place" })
            {
                Title(group);
                foreach (var name in pictures.Keys.Where(n => n.StartsWith(group + "/")))
                    Cell(name, pictures[name], 110);
            }
            Title("gifts worn (face, body; tinted box = behind the cat)");
            foreach (var gift in root.GetProperty("gifts").EnumerateArray())
                Worn(gift);
            Title("meals: untouched, then every step");
            foreach (var food in root.GetProperty("foods").EnumerateArray())
                Meal(food);
            Title("backgrounds and place thumbnails");
            foreach (var name in pictures.Keys.Where(n => n.StartsWith("bg/")))
                Cell(name, pictures[name], name.EndsWith("_thumb") ? 160 : 300);
            // Collected first so that the heading is left out when the catalogue has no quiz
            // pictures.
            var quiz = pictures.Keys.Where(n => n.StartsWith("quiz/")).ToList();
            if (quiz.Count > 0)
            {
                Title($"quiz answer pictures ({quiz.Count})");
                foreach (var name in quiz)
                    Cell(name, pictures[name], 64);
            }
            // Adds the last row's height to y; without it the crop below would cut that row off.
            NewRow();
        }
        using var cropped = new SKBitmap(SheetWidth, (int)y + Margin);
        // The subset shares the sheet's pixels instead of copying them, so the sheet must outlive
        // the encoding. With y at 5000 the result is 1800 x 5024.
        sheet.ExtractSubset(cropped, new SKRectI(0, 0, SheetWidth, (int)y + Margin));
        using var image = SKImage.FromBitmap(cropped);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(output);
        data.SaveTo(file);
        Console.WriteLine($"contact sheet written to {output} ({SheetWidth} x {(int)y + Margin})");
    }

    private void Title(string text)
    {
        // Closing the open row first keeps the heading clear of it. The heading then takes 72
        // pixels of height, 12 above and 60 for the text.
        NewRow();
        y += 12;
        using var font = new SKFont(forge.Jua, 40);
        using var ink = Draw.Fill(Palette.Ink);
        canvas.DrawText(text, Margin, y + 40, SKTextAlign.Left, font, ink);
        y += 60;
    }

    private void NewRow()
    {
        // An empty row adds nothing, so calling this twice in succession leaves no extra gap.
        if (rowHeight > 0)
            y += rowHeight + 10;
        x = Margin;
        rowHeight = 0;
    }

    /// <summary>Reserves a box of the given size in the flow and returns its top-left corner.</summary>
    private SKPoint Place(float width, float height)
    {
        // The right limit is 1776. Boxes 150 wide advance by 162, so ten fit and the eleventh,
        // which would end at 1794, wraps. A box wider than 1752 is still placed and overruns the
        // margin.
        if (x + width > SheetWidth - Margin)
            NewRow();
        var at = new SKPoint(x, y);
        x += width + 12;
        rowHeight = Math.Max(rowHeight, height);
        return at;
    }

    private void Cell(string name, JsonElement picture, float size)
    {
        int w = picture.GetProperty("width").GetInt32(), h = picture.GetProperty("height").GetInt32();
        // Capped at 1 so small pictures keep their real size. A 300 x 200 picture in a 150 cell
        // gets scale 0.5, is drawn 150 x 100 and sits 25 pixels down.
        var scale = Math.Min(1f, size / Math.Max(w, h));
        // The 110 minimum gives labels room under small pictures such as the 64-pixel quiz cells;
        // the extra 22 pixels of height hold the label.
        var box = new SKSize(Math.Max(size, 110), size + 22);
        var at = Place(box.Width, box.Height);
        Checker(new SKRect(at.X, at.Y, at.X + box.Width, at.Y + size));
        using var bitmap = forge.Load(name);
        using var image = SKImage.FromBitmap(bitmap);
        var dw = w * scale;
        var dh = h * scale;
        var dst = SKRect.Create(at.X + (box.Width - dw) / 2, at.Y + (size - dh) / 2, dw, dh);
        canvas.DrawImage(image, dst, Draw.Smooth);
        Label(name, at.X + box.Width / 2, at.Y + size + 14, box.Width);
    }

    private void Stretched(string name, JsonElement picture)
    {
        var slice = picture.GetProperty("slice").EnumerateArray().Select(e => e.GetInt32()).ToArray();
        int w = picture.GetProperty("width").GetInt32(), h = picture.GetProperty("height").GetInt32();
        using var bitmap = forge.Load(name);
        using var image = SKImage.FromBitmap(bitmap);
        // The four slice numbers are insets from the left, top, right and bottom edges, in source
        // pixels. What lies outside the centre keeps its size in the corners.
        var centre = new SKRectI(slice[0], slice[1], w - slice[2], h - slice[3]);
        // The height never falls below both fixed edges plus 8 pixels of centre. A 100 x 100
        // sprite with insets of 48 becomes 260 x 104, because 90 would be too short.
        var size = new SKSize(Math.Max(w * 2.2f, 260), Math.Max(h * 0.9f, slice[1] + slice[3] + 8));
        var at = Place(size.Width, size.Height + 22);
        canvas.DrawImageNinePatch(image, centre, SKRect.Create(at.X, at.Y, size.Width, size.Height), SKFilterMode.Linear);
        Label($"{name} [{string.Join(',', slice)}]", at.X + size.Width / 2, at.Y + size.Height + 14, size.Width);
    }

    private void MapMockup()
    {
        using var right = forge.Load("map/path_right");
        using var left = forge.Load("map/path_left");
        var at = Place(720, 180 * 3 + 120);
        // SKPoint is a value, so this moves only the local copy, not the flow. The sky subtracts
        // the 60 again to start at the top of the reserved box.
        at.Y += 60;
        using (var sky = forge.Load("bg/screen_sky"))
        using (var skyImage = SKImage.FromBitmap(sky))
            canvas.DrawImage(skyImage, SKRect.Create(0, 240, 720, 660), SKRect.Create(at.X, at.Y - 60, 720, 660), Draw.Smooth);
        for (var row = 0; row < 3; row++)
        {
            using var piece = SKImage.FromBitmap(row % 2 == 0 ? right : left);
            canvas.DrawImage(piece, at.X, at.Y + 30 + row * 180 - 24, Draw.Smooth);
        }
        using var icon = forge.Load("map/gift_closed");
        using var cat = forge.Load("cat/body");
        for (var i = 0; i < 12; i++)
        {
            var row = i / 4;
            // Odd rows run right to left so the stages snake: i = 3 ends row 0 in column 3, and i
            // = 4 starts row 1 in the same column.
            var col = row % 2 == 0 ? i % 4 : 3 - i % 4;
            var cx = at.X + 90 + col * 180;
            var cy = at.Y + 30 + row * 180;
            // Stages 1 to 6 are cleared, 7 is current and 8 to 12 are locked. The gift on stage 10
            // and the cat on stage 7 are drawn after their covers to lie on top.
            using var cover = forge.Load(i < 6 ? "map/cover_cleared" : i == 6 ? "map/cover_current" : "map/cover_locked");
            Draw.Picture(canvas, cover, cx, cy, 104);
            Draw.Text(canvas, (i + 1).ToString(), cx, cy - 2, forge.Jua, 44, SKColors.White, Palette.Ink.WithAlpha(90), 6);
            if (i == 9)
                Draw.Picture(canvas, icon, cx + 40, cy - 40, 56);
            if (i == 6)
                Draw.Picture(canvas, cat, cx, cy - 60, 110);
        }
    }

    private void Worn(JsonElement gift)
    {
        var name = gift.GetProperty("picture").GetString()!;
        using var picture = forge.Load(name);
        foreach (var anchor in gift.GetProperty("anchors").EnumerateArray())
        {
            var host = anchor.GetProperty("host").GetString()!;
            using var cat = forge.Load(host == "face" ? "cat/face_neutral" : "cat/body");
            const float size = 150;
            var at = Place(size + 40, size + 62);
            var behind = anchor.GetProperty("behind").GetBoolean();
            Checker(new SKRect(at.X, at.Y, at.X + size + 40, at.Y + size + 40), behind);
            var origin = new SKPoint(at.X + 20, at.Y + 20);
            // Anchor x, y and scale are fractions of the cat's 150-pixel square. With x 0.5, y 0.1
            // and scale 0.4, the gift's centre is 75 right and 15 down from origin, and its longer
            // side is 60.
            void Gift() => Draw.Picture(canvas, picture,
                origin.X + anchor.GetProperty("x").GetSingle() * size,
                origin.Y + anchor.GetProperty("y").GetSingle() * size,
                anchor.GetProperty("scale").GetSingle() * size, rotation: anchor.GetProperty("rotation").GetSingle());
            // Paint order decides the overlap: a gift behind is drawn before the cat, any other
            // after it.
            if (behind) Gift();
            Draw.Picture(canvas, cat, origin.X + size / 2, origin.Y + size / 2, size);
            if (!behind) Gift();
            Label($"{gift.GetProperty("name").GetString()} / {host}", at.X + (size + 40) / 2, at.Y + size + 54, size + 40);
        }
    }

    private void Meal(JsonElement food)
    {
        var sprites = food.GetProperty("sprites").EnumerateArray().Select(s => s.GetString()!).ToList();
        const float size = 78;
        // Space is reserved for four sprites of 82 pixels each; a fifth would spill over the
        // neighbouring box.
        var at = Place(4 * (size + 4) + 8, size + 22);
        for (var i = 0; i < sprites.Count; i++)
        {
            var box = new SKRect(at.X + i * (size + 4), at.Y, at.X + i * (size + 4) + size, at.Y + size);
            Checker(box);
            using var bitmap = forge.Load(sprites[i]);
            Draw.Picture(canvas, bitmap, box.MidX, box.MidY, size - 6);
        }
        Label($"{food.GetProperty("stage").GetInt32()}. {food.GetProperty("label").GetString()} (type {food.GetProperty("type").GetInt32()})",
            at.X + 2 * (size + 4), at.Y + size + 14, 4 * (size + 4));
    }

    private void Checker(SKRect box, bool tinted = false)
    {
        using var light = Draw.Fill(tinted ? new SKColor(0xFF, 0xE0, 0xE6) : SKColors.White);
        using var dark = Draw.Fill(tinted ? new SKColor(0xF8, 0xCC, 0xD6) : new SKColor(0xEE, 0xE6, 0xDA));
        canvas.DrawRect(box, light);
        canvas.Save();
        // Squares start every 16 pixels whatever the box size, so the last ones can stick out: in
        // a box 150 high the final row would reach 160.
        canvas.ClipRect(box);
        for (var cy = box.Top; cy < box.Bottom; cy += 16)
        for (var cx = box.Left + ((int)((cy - box.Top) / 16) % 2) * 16; cx < box.Right; cx += 32)
            canvas.DrawRect(cx, cy, 16, 16, dark);
        canvas.Restore();
    }

    private void Label(string text, float cx, float cy, float width)
    {
        using var font = new SKFont(forge.NanumBold, 14);
        // Drops two characters at a time from the end, so a long name loses its tail. The length
        // guard stops at three or four characters even if the text is still too wide.
        while (font.MeasureText(text) > width && text.Length > 4)
            text = text[..^2];
        using var ink = Draw.Fill(Palette.Ink);
        canvas.DrawText(text, cx, cy + 5, SKTextAlign.Center, font, ink);
    }
}
