namespace CatQuiz.Game.Core;

/// <summary>
/// The values set in the scene, read from assets/game.json: the stage, gift and place tables with their names and
/// pictures, server addresses, ad units and store pages. Absent members keep the defaults below.
/// </summary>
public sealed class GameConfig
{
    /// <summary>The quiz tables' pass phrase (its first 16 characters are the key); never logged.</summary>
    public string PassPhrase { get; init; } = "";

    public int StageTotal { get; init; }

    public int[] GiftStage { get; init; } = [];

    public string[] GiftName { get; init; } = [];

    public string[] GiftPicture { get; init; } = [];

    public int[] PlaceStage { get; init; } = [0];

    public string[] PlaceName { get; init; } = ["골목길"];

    public string[] PlacePicture { get; init; } = [];

    /// <summary>The words the feeding panel says about a meal; a meal's word index is below their count.</summary>
    public string[] EatWords { get; init; } = ["냠냠"];

    /// <summary>The game's identifier on the store, used in store links and share texts.</summary>
    public string ProjectId { get; init; } = "";

    /// <summary>The picture the settings screen shares.</summary>
    public string ShareImage { get; init; } = "";

    /// <summary>The tints of the stage-clear backdrop as "#RRGGBB"; one is drawn per meal.</summary>
    public string[] FinishColors { get; init; } = [];

    public AdUnitConfig Ads { get; init; } = new();

    public ServerConfig Servers { get; init; } = new();

    public StorePagesConfig Pages { get; init; } = new();
}
