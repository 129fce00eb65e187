using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Daily;

/// <summary>The cat's short celebration of a solved day: a burst of light, the cat hopping in its gift, the answer,
/// the half point of loving and the streak; for a past day, its date instead of those two.</summary>
public sealed class DailyCelebration : Component
{
    public const string Title = "오늘의 초성을 풀었어요!";
    public const string PastTitle = "지난 문제를 풀었어요!";

    public RectTransform Light = null!;
    public RectTransform Cat = null!;
    public Label Text_Title = null!;
    public Label Text_Answer = null!;
    public Label Text_Bonus = null!;
    public Label Text_Streak = null!;

    /// <summary>The loving and the streak, shown for a day solved on its day.</summary>
    public SceneObject Reward = null!;

    /// <summary>The line of a past day, naming its date.</summary>
    public Label Text_Past = null!;

    /// <summary>"1월 5일의 문제를 풀었어요!"; pure.</summary>
    public static string PastLine(DateOnly day) => $"{day.Month}월 {day.Day}일의 문제를 풀었어요!";

    /// <summary>Shows the celebration of <paramref name="problem"/> with the record after it, a past day's when
    /// <paramref name="past"/> (changes state).</summary>
    public void Show(DailyProblem problem, DailyRecord record, bool past)
    {
        Text_Title.Text = past ? PastTitle : Title;
        Text_Answer.Text = "정답 · " + QuizCells.Text(problem.Row, "answer1");
        Reward.SetActive(!past);
        Text_Past.Object.SetActive(past);
        Text_Past.Text = PastLine(problem.Date);
        Text_Bonus.Text = "<color=#ff0000ff>♥</color> +" + ShownNumber.Of(Progress.DailyBonusTenths / 10f);
        Text_Streak.Text = $"{record.Streak}일 연속!";
        Object.SetActive(true);

        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_clear_1);
        sound.SoundPlayClip(sound.eff_happ_1);
        Light.Scale = Vector2.Zero;
        Light.ScaleTo(1f, 0.5f, Ease.OutBack);
        Cat.Scale = new Vector2(0.6f);
        Cat.ScaleTo(1f, 0.6f, Ease.OutElastic);
    }

    /// <summary>The button under it: closes the celebration (changes state).</summary>
    public void Close()
    {
        SoundController.Click();
        Object.SetActive(false);
    }
}
