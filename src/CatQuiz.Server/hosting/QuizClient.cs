namespace CatQuiz.Server.Hosting;

/// <summary>One User/Code pair the quiz endpoint accepts; the Code is a credential.</summary>
public sealed class QuizClient
{
    public string User { get; set; } = "";

    public string Code { get; set; } = "";
}
