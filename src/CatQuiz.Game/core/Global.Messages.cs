using CatQuiz.Engine.Prefs;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>The network toast: the text followed by one backtick, which is part of the message.</summary>
    public const string NetworkToast = "인터넷 연결을 확인해 주세요.";

    /// <summary>Told once when the saved settings and progress could not be read and the game started afresh.</summary>
    public const string RecoveredStoreToast = "저장된 기록이 손상되어 처음부터 시작해요. 미안해요!";

    /// <summary>Told once when settings and progress cannot be saved this time (the data folder cannot be written).</summary>
    public const string ProgressNotKeptToast = "이번에는 기록이 저장되지 않아요. 저장 폴더를 확인해 주세요.";

    /// <summary>Told once when a flush during play fails for want of space; the writes stay pending and are tried again.</summary>
    public const string StorageFullToast = "저장 공간이 부족해서 기록을 저장하지 못했어요. 공간이 생기면 다시 저장할게요.";

    /// <summary>Told once when a flush during play fails for another reason; the writes stay pending and are tried again.</summary>
    public const string NotSavedToast = "기록을 저장하지 못했어요. 저장 폴더를 확인해 주세요.";

    /// <summary>
    /// True when the device has no network connection at all; with <paramref name="isMsn"/> it then also shows the
    /// network toast. Callers stop what they were doing on true.
    /// </summary>
    public bool NetwordTest(bool isMsn)
    {
        var offline = !Platform.IsNetworkReachable;
        if (offline && isMsn)
        {
            MyShowToastMethod(NetworkToast);
        }

        return offline;
    }

    /// <summary>Shows <paramref name="message"/> in the game's toast.</summary>
    public void MyShowToastMethod(string message) => Popups.ShowToast(message);

    /// <summary>
    /// Tells what became of the stored settings and progress at start, and from then on tells each spell of failed
    /// flushes once, when the player can see it (<see cref="ShowToastWhenSeen"/>).
    /// </summary>
    private void TellAboutTheStore()
    {
        switch (Platform.Preferences)
        {
            case SqlitePreferenceStore { IsPersistent: false }:
                ShowToastWhenSeen(ProgressNotKeptToast);
                break;
            case SqlitePreferenceStore { WasRecovered: true }:
                ShowToastWhenSeen(RecoveredStoreToast);
                break;
        }

        Platform.Preferences.FlushFailed += full => ShowToastWhenSeen(full ? StorageFullToast : NotSavedToast);
    }
}
