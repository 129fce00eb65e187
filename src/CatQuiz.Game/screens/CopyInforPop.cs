using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>The information popup's version label: "v1.0.5 / q100" (application version, quiz table version).</summary>
public sealed class CopyInforPop : Component
{
    public Label version = null!;

    protected override void OnActivated() =>
        version.Text = "v" + Platform.AppVersion + " / q" + Platform.Preferences.Read(PreferenceKeys.QuizVersion);
}
