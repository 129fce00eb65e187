namespace CatQuiz.Game.Platform;

/// <summary>The ad network's app-open format.</summary>
public interface IAppOpenAdNetwork
{
    /// <summary>
    /// Starts loading one app-open ad for the unit; <paramref name="completed"/> is called once on the main thread,
    /// with the ad, or with the load error's text, or (a fault of the network) with neither.
    /// </summary>
    void Load(string unitId, Action<IAppOpenAd?, string?> completed);
}
