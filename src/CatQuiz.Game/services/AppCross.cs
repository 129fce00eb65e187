using CatQuiz.Engine.Sequences;
using CatQuiz.Formats.Publisher;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Services;

/// <summary>
/// The notice and the cross-promotion, steered by two tagged texts on the publisher's server that are fetched once
/// per run. Runs the tail of the start-up chain: notice, then promotion, then the main screen's intro motion;
/// every path ends with exactly one request for the intro motion.
/// </summary>
public sealed partial class AppCross : SingletonComponent<AppCross>
{
    /// <summary>Address of the notice text, one per language.</summary>
    public List<string> NoticeURL = [];

    /// <summary>Address of the cross-promotion settings text, one per language.</summary>
    public List<string> CrossSettingURL = [];

    /// <summary>Address prefix of the promotion pictures, one per language.</summary>
    public List<string> CrossImageURL = [];

    /// <summary>Index into the three address lists: 0 Korean, 1 other languages.</summary>
    public int DeviceLanguage;

    public PopDialog PopDialog1 = null!;
    public PopDialog PopDialog2 = null!;
    public PopAppCross PopCross = null!;

    public string? Notice_display;
    public string? Notice_version;
    public string? Notice_title;
    public string? Notice_contents;
    public string? Notice_btn_counter;
    public string? Notice_btn1;
    public string? Notice_btn2;
    public string? Notice_btn2_link;

    /// <summary>False when the notice text forbids the promotion.</summary>
    public bool m_CrossAble = true;

    /// <summary>Set once the notice has been shown in this run.</summary>
    public bool m_bNoticeViewAble;

    private SequenceHandle? download;

    /// <summary>After the splash or the first-run explanation: the app-open ad attempt, then the notice.</summary>
    public void ContinueFromSplash()
    {
        AdMob_Open.instance!.ShowAdIfAvailable(true);
        Notice_View();
    }

    /// <summary>Shows the notice if it is due; otherwise goes on to the promotion step.</summary>
    public void Notice_View()
    {
        Platform.Log.Log("========================= Notice_View ");
        var n = TaggedText.ToInt(Notice_btn_counter);
        var due = !m_bNoticeViewAble
            && !TaggedText.IsEmpty(Notice_display) && TaggedText.ToInt(Notice_display) == 1
            && !TaggedText.IsEmpty(Notice_title) && !TaggedText.IsEmpty(Notice_contents)
            && !TaggedText.IsEmpty(Notice_btn_counter) && !TaggedText.IsEmpty(Notice_btn1)
            && n is 1 or 2
            && (n == 1 || (!TaggedText.IsEmpty(Notice_btn2) && !TaggedText.IsEmpty(Notice_btn2_link)))
            && !VersionIsCurrent();
        if (!due)
        {
            ViewCrossPopup();
            return;
        }

        if (n == 2)
        {
            PopDialog2.SetPop(Notice_title!, Notice_contents!, Notice_btn1!, Notice_btn2!, Notice_btn2_link!);
            PopDialog2.PopOpen();
        }
        else
        {
            PopDialog1.SetPop(Notice_title!, Notice_contents!, Notice_btn1!, "", "");
            PopDialog1.PopOpen();
        }

        m_bNoticeViewAble = true;
    }

    /// <summary>Starts the promotion once the intro motion has ever run and the notice allows it; else the intro motion.</summary>
    public void ViewCrossPopup()
    {
        Platform.Log.Log("========================= ViewCrossPopup ");
        if (this.Settings.HasHappened(PreferenceKeys.AppFirstOpen) && m_CrossAble)
        {
            StartSequence(CrossSequence(), nameof(CrossSequence));
        }
        else
        {
            RequestIntroMotion();
        }
    }

    /// <summary>First run: the two texts are fetched once per run, when online; the download clears <c>Global.IsCross</c>.</summary>
    protected override void OnFirstRun()
    {
        var global = this.Global;
        if (!global.NetwordTest(false) && global.IsCross)
        {
            download = StartSequence(Download(), nameof(Download));
        }
    }

    /// <summary>Whether the notice and promotion texts are still downloading (the splash waits for them).</summary>
    public bool TextsArriving => download is { IsRunning: true };

    /// <summary>With a {버전} of 1 or more, the notice is only for app versions below it.</summary>
    private bool VersionIsCurrent()
    {
        var v = TaggedText.IsEmpty(Notice_version) ? 0 : TaggedText.ToInt(Notice_version);
        return v >= 1 && TaggedText.VersionNumber(Platform.AppVersion) >= v;
    }

    /// <summary>Raised once at the end of the start-up chain: the main screen's intro motion is due.</summary>
    public event Action? IntroMotionRequested;

    private void RequestIntroMotion() => IntroMotionRequested?.Invoke();
}
