using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// Base of the game's managers: one registered live component of class <typeparamref name="T"/> per game, kept in
/// the game's <see cref="SingletonRegistry"/> and reached through <see cref="Instance"/>. The creation step
/// registers the component; a second one logs a warning and stays alive and unregistered. A destroyed component
/// counts as none.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    /// <summary>
    /// The current game's registered live component; when there is none, the scene is searched for an active one,
    /// which is registered. Logs a warning and returns none when the scene has none (changes the registration).
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (SingletonRegistry.Current is not { } registry)
            {
                return null;
            }

            var found = registry.Find<T>();
            if (found is null)
            {
                registry.Engine.Platform.Log.Log($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            }

            return found;
        }
    }

    /// <summary>Whether the current game has a live instance registered; does not change state.</summary>
    public static bool Exists => SingletonRegistry.Current?.Registered<T>() is not null;

    /// <summary>
    /// Registers this component unless another live one is registered,
    /// in which case a warning is logged and false returned (changes the registration).
    /// </summary>
    public bool SetInstance()
    {
        if (!SingletonRegistry.Of(Engine).TryRegister((T)this))
        {
            Platform.Log.Log("[SingletonComponent] Instance already set for type " + typeof(T).Name);
            return false;
        }

        return true;
    }

    /// <summary>Creation step: registers this component. Managers that are found by the first lookup override it.</summary>
    protected override void OnCreate() => SetInstance();
}
