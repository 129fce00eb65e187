using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Shared;

namespace CatQuiz.Game.Services.House;

/// <summary>
/// The game's own ad network: creatives of the publisher's games, drawn in-game on the top canvas. Loads answer
/// on the canvas's clock after <see cref="HouseAdSettings.LatencySeconds"/> (the next frame by default); a full-screen
/// ad is a card that takes all input while shown, the banner a strip at the bottom. The test units of each format
/// fill like the others and carry a visible "TEST" mark.
/// </summary>
public sealed class HouseAdNetwork : Component, IAdNetwork
{
    /// <summary>The error text of a load that the draw did not fill.</summary>
    public const string NoFill = "no fill";

    // Template copies copy these lists; the natively compiled game has its copier only when it is listed.
    static HouseAdNetwork() => ValueCollections.List<(double Due, Action Answer)>();

    private readonly List<(double Due, Action Answer)> pending = [];
    private readonly List<(double Due, Action Answer)> dueNow = [];
    private List<HouseCreative> inventory;

    public HouseAdNetwork(HouseAdSettings settings, IReadOnlyList<HouseCreative> shipped)
    {
        Settings = settings;
        Shipped = shipped;
        inventory = [.. shipped];
    }

    public HouseAdSettings Settings { get; }

    /// <summary>The creatives that ship with the game, used whenever no server inventory is at hand.</summary>
    public IReadOnlyList<HouseCreative> Shipped { get; }

    /// <summary>The creatives the next loads draw from; does not change state.</summary>
    public IReadOnlyList<HouseCreative> Inventory => inventory;

    /// <summary>The full-screen card (set by the scene builder).</summary>
    public HouseAdCard Card { get; set; } = null!;

    /// <summary>The banner strip (set by the scene builder).</summary>
    public HouseBannerStrip Strip { get; set; } = null!;

    /// <summary>The network's own test unit for a format; pure.</summary>
    public static string TestUnit(AdFormat format) => "catquiz-house/test/" + format.ToString().ToLowerInvariant();

    /// <summary>Replaces the creatives the next loads draw from; an empty list falls back to the shipped ones (changes state).</summary>
    public void UseInventory(IReadOnlyList<HouseCreative> creatives) => inventory = creatives.Count > 0 ? [.. creatives] : [.. Shipped];

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> completed) =>
        Answer(() =>
        {
            if (Draw(format, out var error) is { } creative)
            {
                completed(new HouseFullScreenAd(this, creative, format, IsTest(format, unitId)), null);
            }
            else
            {
                completed(null, error);
            }
        });

    public IBannerView CreateBanner(string unitId) => new HouseBannerView(this, IsTest(AdFormat.Banner, unitId));

    /// <summary>Answers a banner view's load on the game clock.</summary>
    internal void LoadBanner(HouseBannerView view) =>
        Answer(() =>
        {
            if (view.IsDestroyed)
            {
                return;
            }

            if (Draw(AdFormat.Banner, out var error) is { } creative)
            {
                view.Deliver(creative);
            }
            else
            {
                view.Fail(error!);
            }
        });

    /// <summary>Puts a loaded ad on screen, or fails it (a forced failure, or another ad already showing).</summary>
    internal void Present(HouseFullScreenAd ad, Action? onReward)
    {
        if (Settings.ShowError is { } error)
        {
            ad.RaiseFailed(error);
        }
        else if (Card.IsShowing)
        {
            ad.RaiseFailed("another ad is on screen");
        }
        else
        {
            Card.Open(ad, onReward);
        }
    }

    /// <summary>A click: the game is left for the creative's link; a link that is not http or https is only logged.</summary>
    internal void OpenLink(HouseCreative creative)
    {
        if (!WebAddress.Is(creative.Link))
        {
            Platform.Log.Log($"[HouseAds] '{creative.Id}' has no web link to open: {LogText.Safe(creative.Link)}");
            return;
        }

        if (Global.Exists)
        {
            this.Global.OpenAdFlag = true;
        }

        Platform.OpenAddress(creative.Link);
    }

    /// <summary>Per frame: the loads whose answer is due are answered, in the order they were asked.</summary>
    protected override void OnFrame()
    {
        if (pending.Count == 0)
        {
            return;
        }

        var now = Time.NowPrecise;
        dueNow.Clear();
        foreach (var p in pending)
        {
            if (p.Due <= now)
            {
                dueNow.Add(p);
            }
        }

        if (dueNow.Count == 0)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > now)
            {
                pending[kept++] = pending[i];
            }
        }

        pending.RemoveRange(kept, pending.Count - kept);
        foreach (var (_, answer) in dueNow)
        {
            answer();
        }

        dueNow.Clear();
    }

    private static bool IsTest(AdFormat format, string unitId) => unitId == TestUnit(format);

    private void Answer(Action answer)
    {
        var now = Object.Engine is null ? 0 : Time.NowPrecise;
        pending.Add((now + Math.Max(0f, Settings.LatencySeconds), answer));
    }

    private HouseCreative? Draw(AdFormat format, out string? error)
    {
        error = null;
        if (Settings.LoadError is { } forced)
        {
            error = forced;
            return null;
        }

        var random = Platform.Random;
        if (Settings.FillRate < 1f && random.Value >= Settings.FillRate)
        {
            error = NoFill;
            return null;
        }

        var candidates = inventory.Where(c => c.Fills(format)).ToList();
        var total = candidates.Sum(c => c.Weight);
        if (total <= 0)
        {
            error = NoFill + ": no creative for " + format;
            return null;
        }

        var pick = random.Range(0, total);
        foreach (var creative in candidates)
        {
            pick -= creative.Weight;
            if (pick < 0)
            {
                return creative;
            }
        }

        return candidates[^1];
    }
}
