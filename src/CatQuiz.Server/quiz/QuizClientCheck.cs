using CatQuiz.Server.Hosting;

namespace CatQuiz.Server.Quiz;

/// <summary>The User/Code pairs the quiz endpoint accepts (a pair with an empty User accepts nothing); each Code is
/// a credential, kept as its digest taken once at start and compared in fixed time.</summary>
public sealed class QuizClientCheck(ServerSettings settings)
{
    private readonly (string User, byte[] Code)[] clients =
        [.. settings.QuizClients.Where(c => c.User.Length > 0).Select(c => (c.User, FixedTime.Digest(c.Code)))];

    public bool Accepts(string user, string code)
    {
        foreach (var (knownUser, knownCode) in clients)
        {
            if (knownUser == user && FixedTime.Matches(knownCode, code))
            {
                return true;
            }
        }

        return false;
    }
}
