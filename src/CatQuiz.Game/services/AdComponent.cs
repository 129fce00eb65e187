using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Services;

/// <summary>
/// What the four ad components share: one live component per class and game (<see cref="instance"/>, claimed in the
/// game's <see cref="SingletonRegistry"/> by its rule; a second one removes its own object), the test switch and the unit chosen at each load.
/// </summary>
public abstract class AdComponent<T> : Component where T : AdComponent<T>
{
    /// <summary>The current game's one live component of this class, a lookup of the game's registry.</summary>
    public static T? instance => SingletonRegistry.Current?.Find<T>();

    /// <summary>When set, every load uses <see cref="TestID"/> instead of the production unit.</summary>
    public bool Test_Mode;

    /// <summary>The house network's own test unit for this format (its ads carry a "TEST" mark).</summary>
    public readonly string TestID;

    protected AdComponent(IAdNetwork network, AdFormat format)
    {
        Network = network;
        TestID = HouseAdNetwork.TestUnit(format);
    }

    protected IAdNetwork Network { get; }

    /// <summary>The production unit of the format.</summary>
    protected abstract string ProductionId { get; }

    /// <summary>The unit of the next load, read at each load.</summary>
    protected string UnitId => Test_Mode ? TestID : ProductionId;

    /// <summary>Creation: the first component of the class becomes <see cref="instance"/>; a second one removes itself.</summary>
    protected override void OnCreate()
    {
        if (!SingletonRegistry.Of(Engine).TryRegister((T)this))
        {
            Object.Destroy();
        }
    }
}
