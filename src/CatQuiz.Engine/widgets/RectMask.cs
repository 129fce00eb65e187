using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>Clips drawing and pointer hits of everything below its object to its rectangle.</summary>
public sealed class RectMask : Component;
