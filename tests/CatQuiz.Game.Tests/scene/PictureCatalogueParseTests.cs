/*
 * Tests PictureCatalogue.Parse on an inline catalogue, and Load on a folder that does not exist.
 * One small valid text serves all the parsing tests: the lookups read it as it stands, and the
 * failure cases each change one piece of it. Malformed input must give an InvalidDataException
 * whose message names the place, while looking up an unknown name gives a KeyNotFoundException.
 */
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>Reading a catalogue: lookups on a small valid one, and clear errors that name the bad value.</summary>
public class PictureCatalogueParseTests
{
    /// <summary>
    /// The broken cases find their text in here by exact match, spacing included, so reformatting
    /// this means updating them too. It names pictures such as cat/face_neutral that its own
    /// picture list lacks and still parses: Parse does not check such references, which
    /// PictureCatalogueFilesTests does for the real catalogue.
    /// </summary>
    private const string Valid = """
        {
          "version": 1,
          "pictures": [
            { "name": "ui/panel", "width": 144, "height": 144, "slice": [58, 58, 58, 58] },
            { "name": "food/fish", "width": 256, "height": 256 }
          ],
          "expressions": ["cat/face_neutral", "cat/face_eating", "cat/face_smile"],
          "foods": [ { "stage": 1, "name": "fish", "label": "생선", "type": 0,
                       "sprites": ["food/fish", "meal/fish_1", "meal/fish_2", "meal/fish_3"] } ],
          "gifts": [ { "name": "gift_bell", "picture": "gift/gift_bell", "anchors": [
                       { "host": "face", "x": 0.5, "y": 0.92, "scale": 0.26, "rotation": 0, "behind": false } ] } ],
          "places": [ { "name": "place_alley", "scenery": "place/place_alley", "background": "bg/place_alley",
                        "thumbnail": "bg/place_alley_thumb" } ],
          "palette": { "cream": "#FFF4E4" }
        }
        """;

    [Fact]
    public void ValidCatalogueAnswersLookups()
    {
        var catalogue = PictureCatalogue.Parse(Valid);

        Assert.Equal(new NineSlice(58, 58, 58, 58), catalogue.Info("ui/panel").Slice);
        Assert.Null(catalogue.Info("food/fish").Slice);
        Assert.Equal("meal/fish_3", catalogue.FoodOf(1).Sprites[3]);
        Assert.Equal(0.92f, catalogue.Gift("gift_bell").AnchorOn(GiftPictures.FaceHost)!.Y);
        // The bell has an anchor for the face only; a host without one gives null, not an
        // exception.
        Assert.Null(catalogue.Gift("gift_bell").AnchorOn(GiftPictures.BodyHost));
        Assert.Equal("bg/place_alley", catalogue.Place("place_alley").Background);
        Assert.Equal("#FFF4E4", catalogue.Palette["cream"]);
    }

    [Fact]
    public void UnknownNamesAreReportedByName()
    {
        var catalogue = PictureCatalogue.Parse(Valid);

        Assert.Contains("ui/nothing", Assert.Throws<KeyNotFoundException>(() => catalogue.Info("ui/nothing")).Message);
        // Foods are looked up by stage, counted from 1. With a single food, 0 and 2 are the
        // nearest stages on either side that must fail.
        Assert.Throws<KeyNotFoundException>(() => catalogue.FoodOf(0));
        Assert.Throws<KeyNotFoundException>(() => catalogue.FoodOf(2));
        Assert.Throws<KeyNotFoundException>(() => catalogue.Gift("gift_none"));
        Assert.Throws<KeyNotFoundException>(() => catalogue.Place("place_none"));
    }

    /// <summary>
    /// Each row gives the text to find, its replacement and a part of the expected message. List
    /// positions in the messages count from 0, so a bad width in the first picture is
    /// "pictures[0].width". The stage row makes the only food stage 3 where stage 1 is expected,
    /// and the last row drops a comma so that the text is no longer valid JSON.
    /// </summary>
    [Theory]
    [InlineData("\"version\": 1", "\"version\": 2", "version")]
    [InlineData("\"width\": 144", "\"width\": \"wide\"", "pictures[0].width")]
    [InlineData("[58, 58, 58, 58]", "[58, 58]", "pictures[0].slice")]
    [InlineData("{ \"name\": \"food/fish\"", "{ \"name\": \"ui/panel\"", "listed twice")]
    [InlineData("\"stage\": 1", "\"stage\": 3", "foods[0]")]
    [InlineData("\"name\": \"fish\", ", "", "foods[0].name")]
    [InlineData("\"behind\": false", "\"behind\": 0", "gifts[0].anchors[0].behind")]
    [InlineData("\"thumbnail\": \"bg/place_alley_thumb\"", "\"thumbnail\": \"\"", "places[0].thumbnail")]
    [InlineData("\"palette\"", "\"colours\"", "palette")]
    [InlineData("\"version\": 1,", "\"version\": 1", "JSON")]
    public void BrokenCatalogueFailsNamingTheValue(string find, string replace, string expected)
    {
        var broken = Valid.Replace(find, replace, StringComparison.Ordinal);
        // Replace returns the text unchanged when nothing matches, so this catches a row whose
        // search text has gone stale.
        Assert.NotEqual(Valid, broken);

        var error = Assert.Throws<InvalidDataException>(() => PictureCatalogue.Parse(broken));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void MissingCatalogueFileNamesTheFile()
    {
        // The random name makes sure the folder does not exist, even when test runs overlap.
        var folder = Path.Combine(Path.GetTempPath(), "catquiz-no-pictures-" + Guid.NewGuid().ToString("N"));

        var error = Assert.Throws<InvalidDataException>(() => PictureCatalogue.Load(folder));

        Assert.Contains(PictureCatalogue.FileName, error.Message, StringComparison.Ordinal);
    }
}
