using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.QuizData;

/// <summary>How a component reaches the quiz data of its own game: <c>this.QuizBook</c>, <c>this.DailyProblems</c>,
/// found in the game's registry through the component's engine.</summary>
public static class QuizDataAccess
{
    extension(Component component)
    {
        /// <summary>The quiz table in play in this component's game.</summary>
        public QuizBook QuizBook => Found<QuizBook>(component);

        /// <summary>The daily problems of this component's game.</summary>
        public DailyProblems DailyProblems => Found<DailyProblems>(component);
    }

    private static T Found<T>(Component component) where T : class =>
        SingletonRegistry.Of(component.Engine).Find<T>() ?? throw new InvalidOperationException("this game has no " + typeof(T).Name);
}
