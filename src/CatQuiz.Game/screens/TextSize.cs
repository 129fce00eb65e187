using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The player's text size: with "TextLarge" on (크게) every text of the game is drawn and fitted 1.2 times its
/// size, at 보통 as designed. Follows the setting from its creation step on, so the first frame is drawn at it.
/// </summary>
public sealed class TextSize : Component
{
    /// <summary>How much larger 크게 draws every text.</summary>
    public const float Large = 1.2f;

    public const string NormalCaption = "글자 보통";
    public const string LargeCaption = "글자 크게";

    protected override void OnCreate()
    {
        this.Settings.Changed += OnSettingChanged;
        Apply();
    }

    protected override void OnDestroyed() => this.Settings.Changed -= OnSettingChanged;

    private void OnSettingChanged(PreferenceKey key)
    {
        if (key == PreferenceKeys.TextLarge)
        {
            Apply();
        }
    }

    private void Apply() => Engine.TextScale = this.Settings.TextLarge ? Large : 1f;
}
