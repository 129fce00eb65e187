/*
 * Picks the next app in the promotion rotation, downloads its picture and opens the promotion
 * popup. CrossSequence, started by ViewCrossPopup, asks GetCrossCusor for a position in the arrays
 * that ReadCrossSettings fills; until then the totals are 0 and nothing is promoted. The
 * preferences keep the next starting position between runs. Each early exit requests the intro
 * motion before it stops, so the start-up chain goes on without a popup.
 */
using CatQuiz.Engine.Sequences;
using CatQuiz.Formats.Pictures;
using CatQuiz.Formats.Publisher;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Services;

public sealed partial class AppCross
{
    /// <summary>The smallest promotion picture taken as real.</summary>
    public const int MinPictureBytes = PublisherLimits.MinPictureBytes;

    /// <summary>The name the downloaded picture is registered under.</summary>
    public const string CrossSpriteName = "app_cross_img";

    /// <summary>
    /// The rotation position of the next app to promote, searching from <paramref name="iCsr"/> and wrapping; −1
    /// when there is no rotation or every app is installed. Refreshes <see cref="m_iInstallList"/>.
    /// </summary>
    public int GetCrossCusor(int iCsr)
    {
        if (m_iTotalApp < 1 || m_iTotalUnit < 1)
        {
            return -1;
        }

        var notInstalled = 0;
        for (var j = 0; j < m_iTotalApp; j++)
        {
            m_iInstallList[j] = CheckInstallPackage(m_sAppPackage[j] ?? "") ? 1 : 0;
            notInstalled += 1 - m_iInstallList[j];
        }

        if (notInstalled == 0)
        {
            return -1;
        }

        // A negative start counts as 0. With 3 positions and a start of 2 the search visits 2, 0,
        // 1, trying each position once.
        var s = Math.Max(iCsr, 0);
        for (var k = 0; k < m_iTotalUnit; k++)
        {
            var p = (s + k) % m_iTotalUnit;
            var app = m_iUnitList[p];
            if (app >= 0 && m_iInstallList[app] == 0)
            {
                return p;
            }
        }

        // Reached when no app still to install has a position in the rotation, for instance when
        // every position holds −1.
        return -1;
    }

    /// <summary>Whether another app is installed; the desktop has no package manager, so none is.</summary>
    public bool CheckInstallPackage(string packagename) => false;

    private IEnumerator<Wait?> CrossSequence()
    {
        yield return Wait.Frame;
        m_iCrossID = -1;
        var global = this.Global;
        if (global.NetwordTest(false))
        {
            RequestIntroMotion();
            yield break;
        }

        var prefs = Platform.Preferences;
        // Only the day of the year is compared; when it differs, the rotation starts again at
        // position 0.
        var today = this.Outside.Clock.Now.DayOfYear;
        if (today != prefs.Read(PreferenceKeys.CrossCheckDate))
        {
            prefs.Write(PreferenceKeys.CrossCheckDate, today);
            prefs.Write(PreferenceKeys.CrossCsr, 0);
            prefs.Flush();
        }

        var c = GetCrossCusor(prefs.Read(PreferenceKeys.CrossCsr));
        // Stored before the download, so a picture that fails still moves the rotation on. With 3
        // positions, 0 stores 1 and 2 stores 0; a result of −1 also stores 0.
        prefs.Write(PreferenceKeys.CrossCsr, c + 1 < m_iTotalUnit ? c + 1 : 0);
        prefs.Flush();
        if (c < 0)
        {
            RequestIntroMotion();
            yield break;
        }

        // GetCrossCusor returns only positions that name an app, so this index fits the app arrays
        // read below.
        m_iCrossID = m_iUnitList[c];
        var prefix = DeviceLanguage >= 0 && DeviceLanguage < CrossImageURL.Count ? CrossImageURL[DeviceLanguage] : "";
        var picture = Platform.Web.Get(prefix + m_sAppBanner[m_iCrossID], PictureLimits.MaxBytes);
        yield return Wait.For(picture);
        if (picture.Error is not null || picture.Bytes.Length < MinPictureBytes)
        {
            RequestIntroMotion();
            yield break;
        }

        if (PictureLimits.Refusal(picture.Bytes) is { } refusal)
        {
            Platform.Log.Log("[AppCross] promotion picture refused: " + refusal);
            RequestIntroMotion();
            yield break;
        }

        if (!Platform.Sprites.AddPng(CrossSpriteName, picture.Bytes))
        {
            RequestIntroMotion();
            yield break;
        }

        CrossSprite = CrossSpriteName;
        global.AnalyticsLogEventSingle("Cross");
        if (m_sAppEventName[m_iCrossID] is { Length: > 0 } eventName)
        {
            global.AnalyticsLogEventSingle(eventName);
        }

        yield return Wait.Seconds(0.5f);
        PopCross.SetPop(CrossSprite, m_sAppLink[m_iCrossID] ?? "");
        PopCross.PopOpen();
    }
}
