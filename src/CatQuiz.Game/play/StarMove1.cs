using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Play;

/// <summary>
/// Flies a star from the cat to its slot along a cubic Bezier curve with two randomised control points; with
/// speed 1 the flight lasts 0.8 to 1.0 s and ends exactly on the slot, where the star then stays.
/// </summary>
public sealed class StarMove1 : Component
{
    public Vector2[] m_points = new Vector2[4];
    public float m_timerMax;
    public float m_timerCurrent;
    public float m_speed;

    /// <summary>
    /// Starts a flight (changes state). The canvas is flat: "forward" points out of the screen, so its part of a
    /// control point adds no offset on the screen, and the distances are in canvas units of the start and end.
    /// </summary>
    public void Init(Engine.Widgets.RectTransform _startTr, Engine.Widgets.RectTransform _endTr, float _speed, float _newPointDistanceFromStartTr, float _newPointDistanceFromEndTr)
    {
        var random = Platform.Random;
        m_speed = _speed;
        m_timerMax = random.Range(0.8f, 1.0f);
        m_timerCurrent = 0f;

        var start = _startTr.WorldPosition;
        var end = _endTr.WorldPosition;
        var unit = Vector2.Distance(start, end) / 3f;
        m_points[0] = start;

        var ds = _newPointDistanceFromStartTr * unit;
        var right = random.Range(-1f, 1f);
        var up = random.Range(-0.15f, 1f);
        _ = random.Range(-1f, -0.8f);
        m_points[1] = start + ds * new Vector2(right, up);

        var de = _newPointDistanceFromEndTr * unit;
        right = random.Range(-1f, 1f);
        up = random.Range(-1f, 1f);
        _ = random.Range(0.8f, 1f);
        m_points[2] = end + de * new Vector2(right, up);
        m_points[3] = end;
        Rect.WorldPosition = start;
    }

    /// <summary>One coordinate of the curve at the current time, by repeated linear interpolation; pure.</summary>
    public float CubicBezierCurve(float a, float b, float c, float d)
    {
        var t = Progress;
        var ab = a + (b - a) * t;
        var bc = b + (c - b) * t;
        var cd = c + (d - c) * t;
        var abc = ab + (bc - ab) * t;
        var bcd = bc + (cd - bc) * t;
        return abc + (bcd - abc) * t;
    }

    private float Progress => m_timerMax <= 0f ? 1f : Math.Clamp(m_timerCurrent / m_timerMax, 0f, 1f);

    protected override void OnFrame()
    {
        if (m_timerCurrent > m_timerMax)
        {
            return;
        }

        m_timerCurrent += Time.DeltaTime * m_speed;
        var p = m_points;
        Rect.WorldPosition = new Vector2(
            CubicBezierCurve(p[0].X, p[1].X, p[2].X, p[3].X),
            CubicBezierCurve(p[0].Y, p[1].Y, p[2].Y, p[3].Y));
    }
}
