using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// "기기 연결": shows this installation's single-use link code and takes another installation's code on the popup's
/// own code keys (the letters and digits codes are made of) or the keyboard's. Joining replaces this installation's account with the
/// other one's; the progress itself moves with a cloud save there and a load here.
/// </summary>
public sealed partial class DeviceLinkPopup : Component
{
    /// <summary>The characters a link code is made of (no 0/O, 1/I/L).</summary>
    public const string CodeCharacters = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";

    public const int CodeLength = 8;

    /// <summary>The line under the typed code when a letter or digit that codes never use is pressed.</summary>
    public const string UnusedCharactersLine = "코드에는 0, O, 1, I, L이 없어요.";

    public Label MyCode = null!;

    public Label Typed = null!;

    /// <summary>The line under the typed code: empty, or <see cref="UnusedCharactersLine"/>.</summary>
    public Label Unused = null!;

    private string typed = "";

    /// <summary>Opens the popup and asks for this installation's code (changes state).</summary>
    public void Show()
    {
        typed = "";
        Typed.Text = "";
        Unused.Text = "";
        MyCode.Text = "코드를 받는 중…";
        Object.SetActive(true);
        this.Outside.Services.CreateLinkCode(code =>
            MyCode.Text = code is null ? "서버에 연결되지 않아 코드를 만들 수 없어요." : "이 기기의 코드: " + code);
    }

    /// <summary>
    /// A code key: adds its character while the code is short enough. A letter or digit that codes never use
    /// adds nothing and says so under the code until the next character is taken (changes state).
    /// </summary>
    public void Type(char c)
    {
        SoundController.Click();
        if (!CodeCharacters.Contains(c, StringComparison.Ordinal))
        {
            Unused.Text = UnusedCharactersLine;
            return;
        }

        if (typed.Length < CodeLength)
        {
            typed += c;
            Typed.Text = typed;
            Unused.Text = "";
        }
    }

    /// <summary>The erase key.</summary>
    public void Erase()
    {
        SoundController.Click();
        typed = typed.Length > 0 ? typed[..^1] : typed;
        Typed.Text = typed;
    }

    /// <summary>The join button: joins this installation to the typed code's player.</summary>
    public void Join()
    {
        SoundController.Click();
        this.Global.JoinDevice(typed);
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        SoundController.Click();
        Object.SetActive(false);
    }
}
