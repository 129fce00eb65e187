using System.Runtime.CompilerServices;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// The singletons of one game: at most one registered live component per class, for the game on one engine, under
/// one rule for every kind (the managers, the game state, the ad components, the keyboard, the quiz data). A
/// component claims its class in its creation step (<see cref="TryRegister{T}"/>): the first live claimant holds
/// it and a later one is refused, reacting as its kind says (a manager or the keyboard warns and stays alive, an
/// ad component removes its own object). A lookup (<see cref="Find{T}"/>) reads the holder and, while none holds
/// the class (a manager whose creation does not claim, or one asked for before its creation ran), registers the
/// first active one in the scene. A destroyed component counts as none. The static <c>Instance</c> names are reads
/// of this. Nothing here outlives its game: a game's registry goes with its engine, so several games can live in
/// one process.
/// </summary>
public sealed class SingletonRegistry
{
    private static readonly ConditionalWeakTable<GameEngine, SingletonRegistry> Registries = new();

    private readonly Dictionary<Type, Component> registered = [];

    private SingletonRegistry(GameEngine engine) => Engine = engine;

    /// <summary>The engine whose scene holds this game's components.</summary>
    public GameEngine Engine { get; }

    /// <summary>The registry of the game this flow of work last built or ran (<see cref="GameEngine.Current"/>), or
    /// none before any game. Does not change state.</summary>
    public static SingletonRegistry? Current => GameEngine.Current is { } engine ? Of(engine) : null;

    /// <summary>The registry of the game on <paramref name="engine"/> (made on first use).</summary>
    public static SingletonRegistry Of(GameEngine engine) => Registries.GetValue(engine, e => new SingletonRegistry(e));

    /// <summary>The registered live component of class <typeparamref name="T"/>, or none. Does not change state.</summary>
    public T? Registered<T>() where T : class =>
        registered.TryGetValue(typeof(T), out var component) && !component.Object.IsDestroyed ? (T)(object)component : null;

    /// <summary>
    /// The registered live component of class (or interface) <typeparamref name="T"/>; when there is none, the first
    /// active one in the scene (a component on an inactive object is not found) is registered and returned; none
    /// when the scene has none (changes the registration).
    /// </summary>
    public T? Find<T>() where T : class
    {
        if (Registered<T>() is { } live)
        {
            return live;
        }

        var found = Engine.Root.GetComponentInChildren<T>();
        if (found is Component component)
        {
            registered[typeof(T)] = component;
        }

        return found;
    }

    /// <summary>
    /// Registers <paramref name="component"/> as the component of class <typeparamref name="T"/> unless another live
    /// one is registered, in which case nothing changes and false is returned (changes the registration).
    /// </summary>
    public bool TryRegister<T>(T component) where T : Component
    {
        if (Registered<T>() is { } live && live != component)
        {
            return false;
        }

        registered[typeof(T)] = component;
        return true;
    }

}
