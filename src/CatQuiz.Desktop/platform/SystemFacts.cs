using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;

namespace CatQuiz.Desktop.Platform;

/// <summary>What the desktop knows about itself: language, version, network.</summary>
internal static class SystemFacts
{
    /// <summary>
    /// The system language as an English name ("Korean", "English"), from the UI culture; the invariant culture
    /// (LANG=C) counts as English; pure for a given culture.
    /// </summary>
    public static string LanguageOf(CultureInfo culture)
    {
        if (Equals(culture, CultureInfo.InvariantCulture))
        {
            return "English";
        }

        while (!Equals(culture.Parent, CultureInfo.InvariantCulture))
        {
            culture = culture.Parent;
        }

        return culture.EnglishName;
    }

    /// <summary>The program's version ("1.0.0"), without any build suffix.</summary>
    public static string AppVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(SystemFacts).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        var version = informational ?? assembly.GetName().Version?.ToString(3) ?? "1.0.0";
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus >= 0 ? version[..plus] : version;
    }

    /// <summary>True when some network interface other than loopback is up.</summary>
    public static bool IsNetworkUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
