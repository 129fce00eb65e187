using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Services;

/// <summary>The notice dialog with one or two buttons; closing it in any way goes on to the promotion step.</summary>
public sealed class PopDialog : Component
{
    public Label Title = null!;
    public Label Contents = null!;
    public Label Btn1 = null!;

    /// <summary>The link button's label; absent on the one-button dialog.</summary>
    public Label? Btn2;

    /// <summary>The address the link button opens.</summary>
    public string URL = "";

    public void SetPop(string title, string contents, string btn1, string btn2, string url)
    {
        Title.Text = title;
        Contents.Text = contents;
        Btn1.Text = btn1;
        if (Btn2 is not null)
        {
            Btn2.Text = btn2;
        }

        URL = url;
    }

    /// <summary>Shows the dialog and pops it in.</summary>
    public void PopOpen()
    {
        Platform.Log.Log("PopOpen");
        Object.GetComponent<IPopup>()!.Show();
    }

    /// <summary>Button 2: opens the link (leaving the game) and closes the dialog, with one click.</summary>
    public void BtnUpdate()
    {
        SoundController.Click();
        this.Global.OpenLink(URL);
        Close();
    }

    /// <summary>Button 1: closes the dialog and goes on to the promotion step.</summary>
    public void PopClose()
    {
        SoundController.Click();
        Close();
    }

    private void Close()
    {
        Object.GetComponent<IPopup>()!.PopClose();
        AppCross.Instance!.ViewCrossPopup();
    }
}
