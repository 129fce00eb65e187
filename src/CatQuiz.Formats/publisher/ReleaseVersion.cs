using System.Globalization;

namespace CatQuiz.Formats.Publisher;

/// <summary>
/// A game version as the publisher numbers releases: one to four whole numbers joined by dots ("1.2.0"), compared
/// number by number, a missing number counting as 0 ("1.2" equals "1.2.0").
/// </summary>
public sealed class ReleaseVersion : IComparable<ReleaseVersion>
{
    private readonly int[] numbers;

    private ReleaseVersion(int[] numbers) => this.numbers = numbers;

    /// <summary>The version in a text, or null when the text is not one. Pure.</summary>
    public static ReleaseVersion? Parse(string? text)
    {
        var parts = (text ?? "").Split('.');
        if (parts.Length > 4)
        {
            return null;
        }

        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length is 0 or > 9 || !parts[i].All(char.IsAsciiDigit))
            {
                return null;
            }

            numbers[i] = int.Parse(parts[i], CultureInfo.InvariantCulture);
        }

        return new ReleaseVersion(numbers);
    }

    /// <summary>Negative when this version is older than <paramref name="other"/>, 0 when the same, positive when
    /// newer; a null other is older than every version. Pure.</summary>
    public int CompareTo(ReleaseVersion? other)
    {
        if (other is null)
        {
            return 1;
        }

        for (var i = 0; i < Math.Max(numbers.Length, other.numbers.Length); i++)
        {
            var order = At(i).CompareTo(other.At(i));
            if (order != 0)
            {
                return order;
            }
        }

        return 0;
    }

    public override string ToString() => string.Join('.', numbers);

    private int At(int index) => index < numbers.Length ? numbers[index] : 0;
}
