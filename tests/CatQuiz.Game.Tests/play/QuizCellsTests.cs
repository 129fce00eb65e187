using CatQuiz.Game.Play;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.Play;

public sealed class QuizCellsTests
{
    // five accepted answers, the fourth a number cell, then a row that fills only its first answer
    private static readonly List<StageRow> Rows = CSVReader.StageBinding(
        PlayStage.Header +
        "1,ㄱㅇㅇ,작은 동물,고양이,냥이,야옹이,2024,나비,cat_face\n" +
        "1,ㅅㄱ,째깍째깍,시계,,,,,alarm_clock\n");

    [Theory]
    [InlineData(0, "고양이", true)]
    [InlineData(0, "냥이", true)]
    [InlineData(0, "야옹이", true)]
    [InlineData(0, "2024", true)]
    [InlineData(0, "나비", true)]
    [InlineData(0, "고양", false)]
    [InlineData(0, "고양이 ", true)]
    [InlineData(0, "  고양이  ", true)]
    [InlineData(0, "고 양이", false)]
    [InlineData(0, "고양이\r\n", false)]
    [InlineData(1, "   ", false)]
    [InlineData(0, "cat_face", false)]
    [InlineData(0, "ㄱㅇㅇ", false)]
    [InlineData(1, "시계", true)]
    [InlineData(1, "", false)]
    [InlineData(1, "1", false)]
    public void Any_of_the_five_answers_is_right_as_written_but_for_spaces_at_the_ends(int row, string answer, bool right) =>
        Assert.Equal(right, QuizCells.IsRight(Rows[row], answer));

    // a clue with a space in it, and the stage-6 pair: the answer 냄비 and the cat's name 나비 share ㄴㅂ
    private static readonly List<StageRow> AlmostRows = CSVReader.StageBinding(
        PlayStage.Header +
        "6,ㄴㅂ,라면을 끓여요,냄비,,,,,cooking_pot\n" +
        "9,ㅅㄱ ㅂㄴ,째깍째깍 돌아요,시계 바늘,,,,,\n");

    [Theory]
    [InlineData(0, "냄비", false)]
    [InlineData(0, "나비", true)]
    [InlineData(0, "  나비 ", true)]
    [InlineData(0, "나무", false)]
    [InlineData(0, "나비야", false)]
    [InlineData(0, "나 비", false)]
    [InlineData(0, "ㄴㅂ", false)]
    [InlineData(0, "나ㅂ", false)]
    [InlineData(0, "   ", false)]
    [InlineData(1, "사과 비누", true)]
    [InlineData(1, "시계 바늘", false)]
    [InlineData(1, "사과비누", false)]
    public void A_wrong_word_of_the_clues_own_chosung_is_a_chosung_miss(int row, string typed, bool miss) =>
        Assert.Equal(miss, QuizCells.IsChosungMiss(AlmostRows[row], typed));
}
