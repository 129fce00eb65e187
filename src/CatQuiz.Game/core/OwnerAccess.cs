using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// How a component reaches the owners of its own game: <c>this.Progress</c>, <c>this.Settings</c>,
/// <c>this.Outside</c>, <c>this.Config</c>, <c>this.Global</c>, resolved through the component's engine, never through an ambient
/// current game.
/// </summary>
public static class OwnerAccess
{
    extension(Component component)
    {
        /// <summary>The player's progress in this component's game.</summary>
        public Progress Progress => GameOwners.Of(component.Engine).Progress;

        /// <summary>The player's settings in this component's game.</summary>
        public Settings Settings => GameOwners.Of(component.Engine).Settings;

        /// <summary>The ad network, game services and the rest of the outside world of this component's game.</summary>
        public OutsideServices Outside => GameOwners.Of(component.Engine).Outside;

        /// <summary>The device's local date in this component's game (its wall clock).</summary>
        public DateOnly Today => GameOwners.Of(component.Engine).Today;

        /// <summary>The settings this component's game was built with.</summary>
        public GameConfig Config => GameOwners.Of(component.Engine).Config;

        /// <summary>The game state of this component's game: start-up and the doors to the services (toasts, the
        /// network test, the cloud save, sign-in, store pages, sharing). A game without one is a programming error.</summary>
        public Global Global => SingletonRegistry.Of(component.Engine).Find<Global>()
            ?? throw new InvalidOperationException("this game has no game state");
    }
}
