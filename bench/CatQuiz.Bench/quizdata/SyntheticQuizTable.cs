using System.Globalization;
using System.Text;

namespace CatQuiz.Bench.QuizData;

/// <summary>A large plain quiz table shaped like the shipped one: Korean text, quoted cells with commas,
/// empty answer cells, a stage number and a picture name.</summary>
internal static class SyntheticQuizTable
{
    public static string Make(int rows)
    {
        var random = new Random(20_000);
        string[] words = ["고양이", "강아지", "무지개", "바닷가", "눈사람", "사과나무", "우주 정거장", "보리냥"];
        var text = new StringBuilder("stage,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n");
        for (int r = 0; r < rows; r++)
        {
            string word = words[random.Next(words.Length)];
            string hint = random.Next(4) == 0 ? $"\"{word}, 그리고 {r}번째 힌트\"" : $"{word}와 관련된 힌트 {r}";
            text.Append(CultureInfo.InvariantCulture, $"{r / 5 + 1},ㄱㅇㅇ,{hint},{word},{(r % 3 == 0 ? words[r % 8] : "")},,,,pic_{r % 97}\r\n");
        }

        return text.ToString();
    }
}
