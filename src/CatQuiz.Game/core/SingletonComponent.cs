using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// Base of the game's managers: one registered live component of class <typeparamref name="T"/> per loaded scene,
/// reached through <see cref="Instance"/>. The creation step registers the component; a second one logs a warning
/// and stays unregistered. A destroyed component, or one of a scene that is no longer loaded, counts as none.
/// </summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static T? instance;

    /// <summary>
    /// The registered live component; when there is none, the loaded scene is searched for an active one, which is
    /// registered. Logs a warning and returns none when the scene has none (changes the registration).
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (Live(instance))
            {
                return instance;
            }

            instance = LoadedScene.Current?.Root.GetComponentInChildren<T>();
            if (instance is null)
            {
                LoadedScene.Current?.Platform.Log.Log(
                    $"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            }

            return instance;
        }
    }

    /// <summary>Whether a live instance is registered; does not change state.</summary>
    public static bool Exists => Live(instance);

    /// <summary>
    /// Registers this object's component of class <typeparamref name="T"/> unless another live one is registered,
    /// in which case a warning is logged and false returned (changes the registration).
    /// </summary>
    public bool SetInstance()
    {
        var own = Object.GetComponent<T>();
        if (Live(instance) && instance != own)
        {
            Platform.Log.Log("[SingletonComponent] Instance already set for type " + typeof(T).Name);
            return false;
        }

        instance = own;
        return true;
    }

    /// <summary>Creation step: registers this component. Managers that are found by the first lookup override it.</summary>
    protected override void OnCreate() => SetInstance();

    private static bool Live(T? candidate) =>
        candidate is not null && !candidate.Object.IsDestroyed && candidate.Object.Engine is { } engine && engine == LoadedScene.Current;
}
