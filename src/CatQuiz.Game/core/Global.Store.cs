namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>The store's details page of the game (the market address with the game's id).</summary>
    public string StoreAddress => config.Pages.Market.Replace("{0}", project_id, StringComparison.Ordinal);
}
