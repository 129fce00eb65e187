/*
 * Checks that each typed write method of the preference store accepts keys of its own kind and
 * refuses the others. A case names a writer, a field of PreferenceKeys and the expected outcome.
 * The test looks the key up by reflection, picks the write by name, then expects either an
 * exception with nothing stored or the same value back from the matching read.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public sealed class PreferenceWritersTests
{
    private readonly MemoryPreferenceStore store = new();

    /// <summary>
    /// The "entry" writers take a number as well, for key families such as StageComplete that hold
    /// one value per stage; a plain key is refused there, and a family is refused without its
    /// number.
    /// </summary>
    public static TheoryData<string, string, bool> Cases => new()
    {
        // writer, key, accepted
        { "int", nameof(PreferenceKeys.MyGift), true },
        { "float", nameof(PreferenceKeys.MyCatLoving), true },
        { "text", nameof(PreferenceKeys.MyCatName), true },
        { "int entry", nameof(PreferenceKeys.StageComplete), true },
        { "float entry", nameof(PreferenceKeys.StageCompleteAddLoving), true },
        { "int", nameof(PreferenceKeys.MyCatLoving), false },
        { "float", nameof(PreferenceKeys.MyCatName), false },
        { "text", nameof(PreferenceKeys.MyGift), false },
        { "float", nameof(PreferenceKeys.StageCompleteAddLoving), false }, // a family needs its entry's number
        { "int entry", nameof(PreferenceKeys.MyGift), false },
        { "float entry", nameof(PreferenceKeys.StageComplete), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_writer_takes_only_keys_of_its_kind(string writer, string keyField, bool accepted)
    {
        // GetValue(null) works because the keys are static fields. A name that is not a public
        // field of PreferenceKeys fails here.
        var key = (PreferenceKey)typeof(PreferenceKeys).GetField(keyField)!.GetValue(null)!;
        // Only builds the call, so that Assert.Throws can run it below. The last arm serves "float
        // entry", and would also take a misspelt writer name.
        Action write = writer switch
        {
            "int" => () => store.Write(key, 7),
            "float" => () => store.WriteFloat(key, 2.5f),
            "text" => () => store.WriteText(key, "나비"),
            "int entry" => () => store.Write(key, 3, 7),
            _ => () => store.WriteFloat(key, 3, 2.5f),
        };

        if (!accepted)
        {
            Assert.Throws<InvalidOperationException>(write);
            // Looks under the plain name and under entry 3, the one number used here, so a refused
            // write must leave neither behind.
            Assert.False(store.HasKey(key.Name) || store.HasKey(key.For(3)));
            return;
        }

        write();
        object read = writer switch
        {
            "int" => store.Read(key),
            "float" => store.ReadFloat(key),
            "text" => store.ReadText(key),
            "int entry" => store.Read(key, 3),
            _ => store.ReadFloat(key, 3),
        };
        // StartsWith covers the plain and the "entry" writer alike. Both values are boxed as
        // object, so the comparison also needs the same type: an int 7 does not equal a float 7.
        object written = writer.StartsWith("int", StringComparison.Ordinal) ? 7 : writer.StartsWith("float", StringComparison.Ordinal) ? 2.5f : "나비";
        Assert.Equal(written, read);
    }
}
