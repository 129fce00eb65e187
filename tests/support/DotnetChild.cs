using System.Diagnostics;

namespace CatQuiz.Tests.Support;

/// <summary>How a test starts a built assembly as a child process under the same dotnet host as the test run.</summary>
internal static class DotnetChild
{
    /// <summary>"dotnet exec <paramref name="assembly"/> <paramref name="arguments"/>", with both output streams
    /// redirected.</summary>
    public static ProcessStartInfo Exec(string assembly, params string[] arguments)
    {
        var start = new ProcessStartInfo(Host())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(assembly);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }

    private static string Host()
    {
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli))
        {
            return fromCli;
        }

        var current = Environment.ProcessPath;
        return current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet" ? current : "dotnet";
    }
}
