using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;

namespace CatQuiz.Bench.Desktop;

/// <summary>
/// The baseline of the first-frame bench: an empty MonoGame window of the game's size that clears itself, prints
/// first-frame-ms (process start to its first presented frame, as the game does) and quits. With
/// <see cref="Stays"/> it stays open until it is ended, the baseline of tools/play/memory.sh.
/// </summary>
internal sealed class EmptyWindow : Microsoft.Xna.Framework.Game
{
    public const string Argument = "--empty-window";
    public const string Stays = "--stay";

    private readonly DateTime started = Process.GetCurrentProcess().StartTime;
    private readonly bool stays;
    private bool presented;

    public EmptyWindow(bool stays = false)
    {
        this.stays = stays;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (presented)
        {
            return;
        }

        presented = true;
        var elapsed = (DateTime.Now - started).TotalMilliseconds;
        Console.Out.WriteLine($"first-frame-ms {elapsed.ToString("F1", CultureInfo.InvariantCulture)}");
        if (!stays)
        {
            Exit();
        }
    }
}
