namespace CatQuiz.Game.Core;

/// <summary>
/// One change <see cref="Progress"/> tells: the key (a family for per-entry keys) whose stored value changed, and
/// whether it came from restoring a saved record (a cloud load), after which every screen that shows progress
/// rebuilds; during play the stage flow rebuilds what it changed itself, with its own marks and motions.
/// </summary>
public readonly record struct ProgressChange(PreferenceKey Key, bool Restored);
