using System.Globalization;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Sequences;
using CatQuiz.Formats.Publisher;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Services;

public sealed partial class AppCross
{
    /// <summary>The longest notice or promotion settings text read; a longer answer counts as none.</summary>
    public const int MaxTextBytes = PublisherLimits.MaxTextBytes;

    /// <summary>More apps than this in the promotion settings count as no promotion.</summary>
    public const int MaxApps = PublisherLimits.MaxApps;

    /// <summary>A longer rotation than this counts as no promotion.</summary>
    public const int MaxUnits = PublisherLimits.MaxUnits;

    public int m_iTotalApp;
    public int m_iTotalUnit;
    public string?[] m_sAppBanner = [];
    public string?[] m_sAppPackage = [];
    public string?[] m_sAppLink = [];
    public string?[] m_sAppEventName = [];
    public int[] m_iInstallList = [];
    public int[] m_iUnitList = [];

    /// <summary>The app being promoted; −1 when none.</summary>
    public int m_iCrossID = -1;

    /// <summary>The downloaded promotion picture.</summary>
    public string? CrossSprite;

    /// <summary>Fetches the promotion settings, then the notice; what has not arrived when asked counts as absent.</summary>
    private IEnumerator<Wait?> Download()
    {
        this.Global.IsCross = false;

        if (Fetch(CrossSettingURL) is { } settingsRequest)
        {
            yield return Wait.For(settingsRequest);
            if (TextOf(settingsRequest) is { } settings)
            {
                ReadCrossSettings(settings);
            }
        }

        if (Fetch(NoticeURL) is { } noticeRequest)
        {
            yield return Wait.For(noticeRequest);
            if (TextOf(noticeRequest) is { } notice)
            {
                ReadNotice(notice);
            }
        }
    }

    private WebRequest? Fetch(List<string> addresses)
    {
        if (DeviceLanguage < 0 || DeviceLanguage >= addresses.Count || string.IsNullOrWhiteSpace(addresses[DeviceLanguage]))
        {
            Platform.Log.Log("[AppCross] no address for language " + DeviceLanguage.ToString(CultureInfo.InvariantCulture));
            return null;
        }

        return Platform.Web.Get(addresses[DeviceLanguage], MaxTextBytes);
    }

    private string? TextOf(WebRequest request)
    {
        if (request.Error is { } error)
        {
            Platform.Log.Log("[AppCross] " + LogText.Safe(request.Url) + ": " + LogText.Safe(error));
            return null;
        }

        var text = request.Text;
        return request.Bytes.Length == 0 || text.Length == 0 ? null : text;
    }

    /// <summary>
    /// Reads the promotion settings. Totals over <see cref="MaxApps"/> or <see cref="MaxUnits"/> count as no
    /// promotion; the totals are set only once their arrays exist, so a half-read text never names more entries
    /// than there are.
    /// </summary>
    private void ReadCrossSettings(string text)
    {
        var m = TaggedText.ToInt(TaggedText.FindKeyValue(text, "{AppTotal}", "{/AppTotal}"));
        var u = m > 0 ? TaggedText.ToInt(TaggedText.FindKeyValue(text, "{UnitTotal}", "{/UnitTotal}")) : 0;
        if (m > MaxApps || u > MaxUnits)
        {
            Platform.Log.Log($"[AppCross] promotion settings name {m} apps and {u} rotation positions, over {MaxApps} and {MaxUnits}: no promotion");
            m_iTotalApp = 0;
            m_iTotalUnit = 0;
            return;
        }

        if (m <= 0)
        {
            m_iTotalApp = m;
            return;
        }

        m_sAppBanner = Tags(text, "AppBanner_", m);
        m_sAppPackage = Tags(text, "AppPackage_", m);
        m_sAppLink = Tags(text, "AppLink_", m);
        m_sAppEventName = Tags(text, "AppEventName_", m);
        m_iInstallList = new int[m];
        m_iTotalApp = m;

        if (u > 0)
        {
            // a position naming no app is kept as −1 and never promoted
            m_iUnitList = Tags(text, "Unit_", u)
                .Select(value => TaggedText.ToInt(value, -1) is var app && app >= 0 && app < m ? app : -1)
                .ToArray();
        }

        m_iTotalUnit = u;
    }

    private void ReadNotice(string text)
    {
        Notice_display = TaggedText.FindKeyValue(text, "{노출}", "{/노출}");
        Notice_version = TaggedText.FindKeyValue(text, "{버전}", "{/버전}");
        Notice_title = TaggedText.FindKeyValue(text, "{제목}", "{/제목}");
        Notice_contents = TaggedText.FindKeyValue(text, "{내용}", "{/내용}");
        Notice_btn_counter = TaggedText.FindKeyValue(text, "{버튼개수}", "{/버튼개수}");
        Notice_btn1 = TaggedText.FindKeyValue(text, "{버튼1}", "{/버튼1}");
        Notice_btn2 = TaggedText.FindKeyValue(text, "{버튼2}", "{/버튼2}");
        Notice_btn2_link = TaggedText.FindKeyValue(text, "{버튼2링크}", "{/버튼2링크}");
        // an absent {Cross} leaves the promotion allowed; a value that is no number forbids it
        if (TaggedText.FindKeyValue(text, "{Cross}", "{/Cross}") is { } cross)
        {
            m_CrossAble = TaggedText.ToInt(cross, 1) == 0;
        }
    }

    private static string?[] Tags(string text, string name, int count) =>
        Enumerable.Range(0, count)
            .Select(n =>
            {
                var number = n.ToString(CultureInfo.InvariantCulture);
                return TaggedText.FindKeyValue(text, "{" + name + number + "}", "{/" + name + number + "}");
            })
            .ToArray();
}
