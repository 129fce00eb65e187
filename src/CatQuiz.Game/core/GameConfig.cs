namespace CatQuiz.Game.Core;

/// <summary>
/// The values set in the scene, read from assets/game.json: the stage, gift and place tables with their names and
/// pictures, server addresses, ad units, the publisher's pages and the package's platform. Absent members keep the defaults below (the members are
/// settable rather than init-only so the generated JSON reader leaves them alone; it would set every init-only one).
/// </summary>
public sealed class GameConfig
{
    /// <summary>The quiz tables' pass phrase (its first 16 characters are the key); never logged.</summary>
    public string PassPhrase { get; set; } = "";

    public int StageTotal { get; set; }

    public int[] GiftStage { get; set; } = [];

    public string[] GiftName { get; set; } = [];

    public string[] GiftPicture { get; set; } = [];

    public int[] PlaceStage { get; set; } = [0];

    public string[] PlaceName { get; set; } = ["골목길"];

    public string[] PlacePicture { get; set; } = [];

    /// <summary>The words the feeding panel says about a meal; a meal's word index is below their count.</summary>
    public string[] EatWords { get; set; } = ["냠냠"];

    /// <summary>The game's identifier on the store, used in store links and share texts.</summary>
    public string ProjectId { get; set; } = "";

    /// <summary>The picture the settings screen shares.</summary>
    public string ShareImage { get; set; } = "";

    /// <summary>The tints of the stage-clear backdrop as "#RRGGBB"; one is drawn per meal.</summary>
    public string[] FinishColors { get; set; } = [];

    public AdUnitConfig Ads { get; set; } = new();

    public ServerConfig Servers { get; set; } = new();

    public PagesConfig Pages { get; set; } = new();

    /// <summary>The package this game came in (one of <see cref="Formats.Publisher.Release.Platforms"/>), written
    /// when the package is made; the release check asks for it. "" for a game not made into a package: it has no
    /// release to look for.</summary>
    public string Platform { get; set; } = "";
}
