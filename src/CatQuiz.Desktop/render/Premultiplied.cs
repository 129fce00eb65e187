using EngineColor = CatQuiz.Engine.Widgets.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace CatQuiz.Desktop.Render;

/// <summary>The engine's straight-alpha colours as the premultiplied colours SpriteBatch blends with.</summary>
internal static class Premultiplied
{
    /// <summary>Channels clamped to [0, 1], colour scaled by alpha; pure.</summary>
    public static XnaColor From(EngineColor color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new XnaColor(Math.Clamp(color.R, 0f, 1f) * a, Math.Clamp(color.G, 0f, 1f) * a, Math.Clamp(color.B, 0f, 1f) * a, a);
    }
}
