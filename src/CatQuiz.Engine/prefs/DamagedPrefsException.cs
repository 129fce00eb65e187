namespace CatQuiz.Engine.Prefs;

/// <summary>The preference file opened but is not ours or not whole: wrong schema, a failed check, a bad header.</summary>
internal sealed class DamagedPrefsException(string message) : Exception(message);
