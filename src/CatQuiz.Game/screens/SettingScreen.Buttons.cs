using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

public sealed partial class SettingScreen
{
    /// <summary>Opens the cat naming popup.</summary>
    public void ChangeCatName() => Open(PopupManager.Instance!.CatNamingPopup);

    /// <summary>Saves the progress to the cloud slot.</summary>
    public void DataSave()
    {
        SoundController.Click();
        this.Global.SaveToCloud();
    }

    /// <summary>Asks whether to load the cloud save; the popup's confirm button starts the load.</summary>
    public void DataLoad() => Open(PopupManager.Instance!.DataLoadPopup);

    /// <summary>Shares the game's picture and invitation.</summary>
    public void DoShare()
    {
        SoundController.Click();
        this.Global.BaseKakaoShare();
    }

    /// <summary>Joins this device to the player's account on another one (the device link popup).</summary>
    public void LinkDevice()
    {
        SoundController.Click();
        this.Global.ShowDeviceLink();
    }

    /// <summary>Asks for a rating; closing the request here leaves the settings screen in place.</summary>
    public void DoRateUs() => Open(PopupManager.Instance!.ReviewPopup);

    /// <summary>The maker's page on the store, in the browser.</summary>
    public void GoCompany()
    {
        SoundController.Click();
        this.Global.GoCompany();
    }

    /// <summary>The terms page, in the browser.</summary>
    public void ViewProvision()
    {
        SoundController.Click();
        this.Global.GoProvision();
    }

    /// <summary>The player's record over the settings.</summary>
    public void OpenRecord() => PopupManager.Instance!.RecordPanel.Show();

    /// <summary>The information popup with the version labels.</summary>
    public void ViewCopyRight() => Open(PopupManager.Instance!.CopyRightPopup);

    private static void Open(Engine.Scene.SceneObject popup)
    {
        SoundController.Click();
        popup.SetActive(true);
    }
}
