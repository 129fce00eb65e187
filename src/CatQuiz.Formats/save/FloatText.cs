using System.Globalization;

namespace CatQuiz.Formats.Save;

/// <summary>Writes a 32-bit float in its shortest form that reads back as the same value, whole numbers with a
/// decimal point and one zero ("2.0", "1.0E+20"). Pure.</summary>
public static class FloatText
{
    /// <summary>The text of a finite float; throws <see cref="ArgumentOutOfRangeException"/> for NaN or an
    /// infinity, which JSON cannot carry.</summary>
    public static string Write(float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "Only finite numbers have a text form.");
        }

        string text = value.ToString("R", CultureInfo.InvariantCulture);
        if (text.Contains('.', StringComparison.Ordinal))
        {
            return text;
        }

        int exponent = text.IndexOf('E', StringComparison.Ordinal);
        return exponent < 0 ? text + ".0" : text[..exponent] + ".0" + text[exponent..];
    }
}
