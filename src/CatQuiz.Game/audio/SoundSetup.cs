using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Audio;

/// <summary>
/// Sets every clip of the two sound controllers from the sound catalogue: each catalogue entry goes into the
/// controller field of the same name, so a clip name is written down once, in <see cref="SoundCatalogue"/>.
/// </summary>
internal static class SoundSetup
{
    public static void Apply(SoundController sound, BGMController music)
    {
        foreach (var entry in typeof(SoundCatalogue).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            bool isEffect = ClipField(typeof(SoundController), entry.Name) is not null;
            object target = isEffect ? sound : music;
            var field = (isEffect ? ClipField(typeof(SoundController), entry.Name) : ClipField(typeof(BGMController), entry.Name))
                ?? throw new InvalidOperationException($"the sound catalogue's {entry.Name} has no controller field");
            field.SetValue(target, entry.GetValue(null) switch
            {
                string clip => clip,
                IReadOnlyList<string> clips => clips.ToList(),
                var other => throw new InvalidOperationException($"the sound catalogue's {entry.Name} is a {other?.GetType().Name}"),
            });
        }
    }

    /// <summary>The public clip field (one clip or a list of clips) of that name on a controller; null when there is none.</summary>
    internal static FieldInfo? ClipField([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type controller, string name) =>
        controller.GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } f && (f.FieldType == typeof(string) || f.FieldType == typeof(List<string>))
            ? f
            : null;
}
