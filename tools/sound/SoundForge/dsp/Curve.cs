namespace SoundForge.Dsp;

/// <summary>
/// A value drawn through key points (time, value) with cosine easing between them, flat before the first and
/// after the last: pitch contours, filter sweeps and loudness shapes.
/// </summary>
internal sealed class Curve
{
    private readonly (double T, double V)[] _points;

    public Curve(params (double T, double V)[] points)
    {
        if (points.Length == 0)
            throw new ArgumentException("a curve needs at least one point", nameof(points));
        for (int i = 1; i < points.Length; i++)
        {
            if (points[i].T < points[i - 1].T)
                throw new ArgumentException("curve points must be in time order", nameof(points));
        }
        _points = points;
    }

    public double At(double t)
    {
        if (t <= _points[0].T)
            return _points[0].V;
        for (int i = 1; i < _points.Length; i++)
        {
            var (t1, v1) = _points[i];
            if (t <= t1)
            {
                var (t0, v0) = _points[i - 1];
                double u = t1 > t0 ? (t - t0) / (t1 - t0) : 1;
                double eased = 0.5 - 0.5 * Math.Cos(Math.PI * u);
                return v0 + (v1 - v0) * eased;
            }
        }
        return _points[^1].V;
    }
}
