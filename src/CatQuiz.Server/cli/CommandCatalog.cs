using CatQuiz.Server.Operator;
using CatQuiz.Server.Publisher;

namespace CatQuiz.Server.Cli;

/// <summary>Every operator command, in the order --help lists them; a new group of commands adds its list here.</summary>
public static class CommandCatalog
{
    public static IReadOnlyList<ServerCommand> All { get; } = [.. OperatorCommands.All, .. PublisherCommands.All, .. StorageCommands.All, .. MonitoringCommands.All];

    /// <summary>The command of a word, or null.</summary>
    public static ServerCommand? Find(string word) => All.FirstOrDefault(c => c.Name == word);
}
