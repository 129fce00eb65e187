using System.Numerics;

namespace CatQuiz.Engine.Rendering;

/// <summary>A sprite's size in pixels and its nine-slice borders (left, bottom, right, top) in pixels.</summary>
public readonly record struct SpriteInfo(int Width, int Height, Vector4 Border = default);
