namespace CatQuiz.Server.Hosting;

/// <summary>Which store the server keeps its data in: "sqlite" (a file in the data folder unless the connection
/// string names another) or "postgres" (an Npgsql connection string; several servers may share it).</summary>
public sealed class DatabaseSettings
{
    public string Provider { get; set; } = "sqlite";

    public string ConnectionString { get; set; } = "";
}
