using System.Globalization;

namespace CatQuiz.Formats.Tests.Quiz;

/// <summary>Runs a test body under another current culture (of this thread), restoring the old one after.</summary>
internal sealed class CultureScope : IDisposable
{
    // decimal comma, Arabic and Persian digits and separators, Turkish casing
    public static readonly string[] Awkward = ["de-DE", "ar-SA", "fa-IR", "tr-TR", "fr-FR", "ko-KR"];

    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo uiCulture = CultureInfo.CurrentUICulture;

    public CultureScope(string name)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = uiCulture;
    }
}
