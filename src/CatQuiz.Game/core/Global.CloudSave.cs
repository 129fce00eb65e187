using System.Globalization;
using System.Text;
using CatQuiz.Engine.Sequences;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Core;

/// <summary>
/// Cloud save and load through the game services' slot "{player id}_DATA". Each pass shows the busy overlay for
/// its whole length; an answer that arrives after the overlay gave up (or after a newer pass began) is dropped, so
/// a late load never replaces progress and a late save never reports success. A save writes over the revision it
/// opened, so a save made meanwhile elsewhere is never overwritten: the write fails instead.
/// </summary>
public sealed partial class Global
{
    public const string SaveFailedToast = "게임을 저장하지 못했어요.";
    public const string SaveSucceededToast = "게임을 저장했어요!";
    public const string LoadFailedToast = "저장한 게임을 불러오지 못했어요.";

    /// <summary>How long a pass waits for a sign-in it started.</summary>
    public const float SignInWaitSeconds = 2f;

    /// <summary>The format of "DataSaveTime".</summary>
    public const string SaveTimeFormat = "yyyy-MM-dd HH:mm:ss";

    private int cloudPass;

    /// <summary>The slot name of the signed-in player.</summary>
    public string SlotName => string.Format(CultureInfo.InvariantCulture, "{0}_DATA", Outside.Services.PlayerId);

    /// <summary>Save button: builds the record of the stored progress and starts <see cref="Save"/>. With a server
    /// and no network it only shows the network toast; the local profile needs no network.</summary>
    public void SaveToCloud()
    {
        if (!Outside.Services.IsOnThisMachine && NetwordTest(true))
        {
            return;
        }

        OpenAdFlag = true;
        string text;
        try
        {
            text = ObjectToJson(new SaveData(Progress, Today));
        }
        catch (ArgumentOutOfRangeException)
        {
            Platform.Log.Log("[CloudSave] the stored loving is not a finite number; nothing was saved");
            MyShowToastMethod(SaveFailedToast);
            return;
        }

        StartSequence(Save(text), nameof(Save));
    }

    /// <summary>Load confirmation: starts <see cref="Load"/> (no network test on this path).</summary>
    public void LoadFromCloud()
    {
        OpenAdFlag = true;
        StartSequence(Load(), nameof(Load));
    }

    /// <summary>Timed sequence: signs in if needed, opens the slot and writes <paramref name="text"/> to it.</summary>
    public IEnumerator<Wait?> Save(string text)
    {
        int pass = BeginPass(SaveFailedToast);
        if (!Outside.Services.IsSignedIn)
        {
            ConneterGoogle();
            yield return Wait.Seconds(SignInWaitSeconds);
            if (!Outside.Services.IsSignedIn)
            {
                EndPass(pass, SaveFailedToast);
                yield break;
            }
        }

        saveDataText = text;
        Outside.Services.OpenSlot(SlotName, slot => OnsavedGameOpenedToSave(pass, slot));
    }

    /// <summary>Timed sequence: signs in if needed, opens the slot and reads it.</summary>
    public IEnumerator<Wait?> Load()
    {
        int pass = BeginPass(LoadFailedToast);
        if (!Outside.Services.IsSignedIn)
        {
            ConneterGoogle();
            yield return Wait.Seconds(SignInWaitSeconds);
            if (!Outside.Services.IsSignedIn)
            {
                EndPass(pass, LoadFailedToast);
                yield break;
            }
        }

        Outside.Services.OpenSlot(SlotName, slot => OnsavedGameOpenedToRead(pass, slot));
    }

    private void OnsavedGameOpenedToSave(int pass, SavedSlot? slot)
    {
        if (!IsPassLive(pass))
        {
            return;
        }

        if (slot is null || saveDataText is null)
        {
            EndPass(pass, SaveFailedToast);
            return;
        }

        string description = "Save at " + Outside.Clock.Now.ToString("G", CultureInfo.CurrentCulture);
        Outside.Services.CommitSlot(slot, Encoding.UTF8.GetBytes(saveDataText), description, written => OnSavedGameWritten(pass, written));
    }

    private void OnSavedGameWritten(int pass, bool written)
    {
        if (!IsPassLive(pass))
        {
            return;
        }

        if (written)
        {
            var prefs = Platform.Preferences;
            prefs.WriteText(PreferenceKeys.DataSaveTime, Outside.Clock.Now.ToString(SaveTimeFormat, CultureInfo.InvariantCulture));
            prefs.Flush();
            SaveTimeStored?.Invoke();
        }

        EndPass(pass, written ? SaveSucceededToast : SaveFailedToast);
    }

    private void OnsavedGameOpenedToRead(int pass, SavedSlot? slot)
    {
        if (!IsPassLive(pass))
        {
            return;
        }

        if (slot is null)
        {
            EndPass(pass, LoadFailedToast);
            return;
        }

        Outside.Services.ReadSlot(slot, data => OnsavedGameDataRead(pass, data));
    }

    private void OnsavedGameDataRead(int pass, byte[]? data)
    {
        if (!IsPassLive(pass))
        {
            return;
        }

        SaveData? record = null;
        string? fault = "the slot holds nothing yet";
        if (data is not null)
        {
            try
            {
                record = ReadCloudRecord(new UTF8Encoding(false, true).GetString(data), out fault);
            }
            catch (DecoderFallbackException)
            {
                fault = "the slot does not hold UTF-8 text";
            }
        }

        if (record is null)
        {
            Platform.Log.Log("[CloudSave] the loaded record was refused, nothing changed: " + fault);
            EndPass(pass, LoadFailedToast);
            return;
        }

        HideLoading();
        record.ParsingData(this);
    }

    /// <summary>Starts a pass: shows the overlay with its failure text; earlier passes' answers are dropped.</summary>
    private int BeginPass(string failure)
    {
        Popups.SetTingLoading(failure);
        return ++cloudPass;
    }

    /// <summary>True while a pass's answers still count: it is the newest and its overlay has not given up.</summary>
    private bool IsPassLive(int pass)
    {
        if (pass == cloudPass && Popups.Loading.ActiveSelf)
        {
            return true;
        }

        Platform.Log.Log("[CloudSave] an answer arrived after its pass had ended; it was dropped");
        return false;
    }

    private void EndPass(int pass, string toast)
    {
        if (pass == cloudPass)
        {
            HideLoading();
            MyShowToastMethod(toast);
        }
    }

    private void HideLoading() => Popups.Loading.SetActive(false);
}
