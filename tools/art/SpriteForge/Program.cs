using SkiaSharp;
using var bmp = new SKBitmap(64, 64);
using var c = new SKCanvas(bmp);
c.Clear(SKColors.Red);
using var img = SKImage.FromBitmap(bmp);
using var data = img.Encode(SKEncodedImageFormat.Png, 100);
File.WriteAllBytes("/tmp/sk_test.png", data.ToArray());
var codec = SKBitmap.Decode("/tmp/sk_test.png");
Console.WriteLine($"ok {codec.Width} {SKTypeface.FromFile("/work/wt-art/assets/fonts/BMJUA.ttf")?.FamilyName}");
