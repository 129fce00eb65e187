namespace CatQuiz.Server.Hosting;

/// <summary>A reason the server cannot start that the operator can mend (a setting, a file, a port); the command
/// line prints its message as one line and exits 1.</summary>
public sealed class StartupException(string message, Exception? inner = null) : Exception(message, inner);
