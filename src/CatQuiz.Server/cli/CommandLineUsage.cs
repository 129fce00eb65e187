/*
 * Builds the two texts that are printed before the program exits, without touching settings or
 * store. The help text is generated from the command list it is given and from
 * CommandLine.Options, so a new entry in either shows up without a change here.
 */
using System.Reflection;
using System.Text;

namespace CatQuiz.Server.Cli;

/// <summary>The --help and --version texts, made from the command list and the options. Pure.</summary>
public static class CommandLineUsage
{
    public const string Program = "catquiz-server";

    public static string Text(IReadOnlyList<ServerCommand> commands)
    {
        var text = new StringBuilder();
        text.AppendLine($"usage: {Program} [OPTIONS]               run the publisher server");
        text.AppendLine($"       {Program} COMMAND ARGS [OPTIONS]  run an operator command on the same settings and store");
        text.AppendLine().AppendLine("commands:");
        foreach (var command in commands)
        {
            // Empty parts are filtered out, so a command without arguments gets no double space;
            // flags follow in brackets, as in "name ARGS [--flag]".
            string call = string.Join(' ', new[] { command.Name, command.Arguments }.Concat(command.Flags.Select(f => $"[{f}]")).Where(p => p.Length > 0));
            // The call is padded to 44 characters to align the summaries; a longer one is not cut
            // but pushes its summary right.
            text.AppendLine($"  {call,-44} {command.Summary}");
        }

        text.AppendLine().AppendLine("options:");
        foreach (var (name, value, meaning) in CommandLine.Options)
        {
            text.AppendLine($"  {name + " " + value,-44} {meaning}");
        }

        text.AppendLine($"  {"--Section:Key=value",-44} any setting (see docs/operating.md), e.g. --Server:Limits:AccountsPerMinute=20");
        text.AppendLine($"  {"--help, --version",-44} print this text or the version, and exit");
        text.AppendLine().Append("exit codes: 0 done, 1 refused or could not start (one line on standard error), 2 usage error");
        return text.ToString();
    }

    public static string Version()
    {
        var assembly = typeof(CommandLineUsage).Assembly;
        string version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString() ?? "unknown";
        // Drops build metadata after '+': "1.2.0+abc" is shown as "1.2.0".
        return $"{Program} {version.Split('+')[0]}";
    }
}
