using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Services;

/// <summary>The four ad components on the managers' object, with their units and the test switch from the settings.</summary>
internal static class AdComponentsBuilder
{
    public static AdUnits Build(SceneObject managers, AdUnitConfig units, IAdNetwork network) => new(
        managers.AddComponent(new AdMob(network) { Test_Mode = units.TestMode, AdMobId_single = units.Interstitial }),
        managers.AddComponent(new AdMob_Banner(network) { Test_Mode = units.TestMode, AdMobId = units.Banner }),
        managers.AddComponent(new AdMob_Open(network) { Test_Mode = units.TestMode, AdMobId = units.AppOpen }),
        managers.AddComponent(new AdMob_Reward(network) { Test_Mode = units.TestMode, AdMobId_single = units.Rewarded }));
}
