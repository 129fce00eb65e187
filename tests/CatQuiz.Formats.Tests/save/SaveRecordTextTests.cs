/*
 * Tests the text form of a save: SaveRecordText.Write and Read for the seven basic members, and
 * FloatText for the numbers in it. The form is JSON with parentheses in place of braces. Read
 * fills the record it is given and returns null, or returns the reason for refusing, while Write
 * throws on a number that has no text. Round trips, exact texts and refused inputs together pin
 * the format, which stored saves depend on.
 */
using System.Globalization;
using CatQuiz.Formats.Save;

namespace CatQuiz.Formats.Tests.Save;

public class SaveRecordTextTests
{
    /// <summary>
    /// The expected text in full. It is also the base for other tests, which change it by replacing
    /// parts, so those parts must keep their spelling.
    /// </summary>
    private const string Sample =
        "(\"MyCatName\":\"보리냥\",\"MyCatLoving\":2.2,\"StageComplete\":[10,10],\"StageCompleteWord\":[0,3]," +
        "\"StageCompleteFace\":[2,7],\"StageCompleteAddLoving\":[0.1,2.0],\"StageCompleteTotalLoving\":[0.2,2.2])";

    [Fact]
    public void Writes_the_members_in_order_without_white_space_or_braces()
    {
        var record = new SaveRecord
        {
            MyCatName = "보리냥", MyCatLoving = 2.2f, StageComplete = [10, 10], StageCompleteWord = [0, 3],
            StageCompleteFace = [2, 7], StageCompleteAddLoving = [0.1f, 2f], StageCompleteTotalLoving = [0.2f, 2.2f],
        };

        Assert.Equal(Sample, SaveRecordText.Write(record));
        // A new record has an empty name and empty lists, not nulls, and its zero is written as
        // 0.0.
        Assert.Equal(
            "(\"MyCatName\":\"\",\"MyCatLoving\":0.0,\"StageComplete\":[],\"StageCompleteWord\":[],\"StageCompleteFace\":[]," +
            "\"StageCompleteAddLoving\":[],\"StageCompleteTotalLoving\":[])",
            SaveRecordText.Write(new SaveRecord()));
    }

    /// <summary>
    /// Whole numbers keep a ".0", and an exponent form has a decimal part and at least two exponent
    /// digits, as in 1.5E-07. The value 2.1000001 shows that digits needed to tell neighbouring
    /// floats apart are not rounded away.
    /// </summary>
    [Theory]
    [InlineData(2f, "2.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(12.3f, "12.3")]
    [InlineData(2.1000001f, "2.1000001")]
    [InlineData(1e20f, "1.0E+20")]
    [InlineData(1.5e-7f, "1.5E-07")]
    [InlineData(1830f, "1830.0")]
    public void Floats_take_their_shortest_round_trip_form(float value, string text)
    {
        Assert.Equal(text, FloatText.Write(value));
        Assert.Equal(value, float.Parse(text, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Every_float_reads_back_as_itself()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(7);
        for (int i = 0; i < 2000; i++)
        {
            // Taking random bits and not random values spreads the samples over very small and
            // very large magnitudes. Patterns that mean infinity or NaN are skipped below, as they
            // have no text.
            float value = BitConverter.Int32BitsToSingle(random.Next());
            if (float.IsFinite(value))
            {
                Assert.Equal(value, float.Parse(FloatText.Write(value), CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// The names hold what could upset the format: both kinds of bracket, quotes, a backslash,
    /// control characters and a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("나(비){냥}")]
    [InlineData("\"따옴\\표\"")]
    [InlineData("줄\n바꿈\t탭")]
    [InlineData("고양이🐱")]
    [InlineData("((({{{)))}}}")]
    public void Names_survive_a_write_and_a_read(string name)
    {
        var record = new SaveRecord
        {
            MyCatName = name, MyCatLoving = 35.7f, StageComplete = [10], StageCompleteWord = [1], StageCompleteFace = [4],
            StageCompleteAddLoving = [0.6f], StageCompleteTotalLoving = [35.7f],
        };

        string text = SaveRecordText.Write(record);
        // Braces must be absent even when the name has them, so Write has to express those of a
        // name in another way.
        Assert.DoesNotContain('{', text);
        Assert.DoesNotContain('}', text);
        var back = new SaveRecord();
        Assert.Null(SaveRecordText.Read(text, back));
        Assert.Equal(name, back.MyCatName);
        // The name was compared by itself, and this covers the remaining members through their
        // text.
        Assert.Equal(SaveRecordText.Write(record), SaveRecordText.Write(back));
    }

    [Fact]
    public void A_text_of_an_older_writer_with_bare_parentheses_reads_them_as_braces()
    {
        var record = new SaveRecord();
        // Read takes a bare parenthesis for a brace even inside a string, so such a name comes
        // back changed but the save is still accepted.
        Assert.Null(SaveRecordText.Read(Sample.Replace("보리냥", "나(비)", StringComparison.Ordinal), record));
        Assert.Equal("나{비}", record.MyCatName);
    }

    /// <summary>
    /// "()" is an empty object, so it parses and then lacks members. 3000000000 exceeds the int
    /// maximum of 2147483647 and counts as a wrong type. A broken character is refused even in
    /// "Extra", a member that is otherwise ignored, and two surrogate halves in reverse order do
    /// not make a pair.
    /// </summary>
    [Theory]
    [InlineData("", "not JSON")]
    [InlineData("()", "missing")]
    [InlineData("not a record", "not JSON")]
    [InlineData("[1,2]", "not a JSON object")]
    [InlineData("\"text\"", "not a JSON object")]
    [InlineData("(\"MyCatName\":1)", "wrong type")]
    [InlineData("(\"MyCatName\":\"a\",\"MyCatLoving\":\"1\")", "wrong type")]
    [InlineData("(\"MyCatName\":\"a\",\"MyCatLoving\":1,\"StageComplete\":[1.5])", "wrong type")]
    [InlineData("(\"MyCatName\":\"a\",\"MyCatLoving\":1,\"StageComplete\":[3000000000])", "wrong type")]
    [InlineData("(\"MyCatName\":\"a\",\"MyCatLoving\":1,\"StageComplete\":((((((\"a\":1)))))))", "not JSON")]
    [InlineData("(\"MyCatName\":\"a\",\"MyCatLoving\":1,\"StageComplete\":[10],\"StageCompleteWord\":[0],\"StageCompleteFace\":[2],\"StageCompleteAddLoving\":[null],\"StageCompleteTotalLoving\":[1])", "wrong type")]
    [InlineData("(\"MyCatName\":\"\\ud800\")", "broken character")]
    [InlineData("(\"MyCatName\":\"a\\udc00b\")", "broken character")]
    [InlineData("(\"MyCatName\":\"\\udc00\\ud800\")", "broken character")]
    [InlineData("(\"MyCatName\":\"<high>\")", "broken character")]
    [InlineData("(\"MyCatName\":\"a\",\"Extra\":\"<low>\")", "broken character")]
    public void Texts_that_are_not_whole_records_are_refused(string text, string reason)
    {
        // A lone surrogate stands in the table as a marker, so the case names stay printable.
        text = text.Replace("<high>", "\uD800", StringComparison.Ordinal).Replace("<low>", "\uDC00", StringComparison.Ordinal);
        Assert.Contains(reason, SaveRecordText.Read(text, new SaveRecord()));
    }

    [Fact]
    public void A_text_over_64_KiB_is_refused_before_it_is_parsed()
    {
        // The limit is in bytes, and this syllable takes three in UTF-8. For 65536 bytes the name
        // has 21846 characters, or 65538 bytes, so it is too long by itself although its character
        // count is far below the limit.
        string name = new('가', SaveRecordText.MaxBytes / 3 + 1);
        Assert.Contains("longer", SaveRecordText.Read(Sample.Replace("보리냥", name, StringComparison.Ordinal), new SaveRecord()));
    }

    [Fact]
    public void Members_the_record_lacks_are_ignored()
    {
        var record = new SaveRecord();
        // The unknown member goes first, so Read must get past it to find the ones it needs.
        Assert.Null(SaveRecordText.Read(Sample.Replace("(\"MyCatName\"", "(\"Extra\":[1,2],\"MyCatName\"", StringComparison.Ordinal), record));
        Assert.Equal([10, 10], record.StageComplete);
    }

    [Fact]
    public void A_non_finite_float_has_no_text()
    {
        // NaN has no JSON number, so Write throws and produces no text that Read would then
        // refuse.
        Assert.Throws<ArgumentOutOfRangeException>(() => SaveRecordText.Write(new SaveRecord { MyCatLoving = float.NaN }));
    }
}
