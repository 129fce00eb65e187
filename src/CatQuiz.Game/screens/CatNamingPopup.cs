using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The cat naming popup: a tap on the name field, or the first key typed, opens the focus layer with the typing
/// field and the on-screen keyboard (the physical keyboard types into it the same way); the name field mirrors the typing; the return key
/// closes the layer and the keyboard; the save button stores the name. The typing field keeps its composition
/// between openings.
/// </summary>
public sealed partial class CatNamingPopup : Component, ICatNamingPopup
{
    public const string NoNameToast = "이름을 먼저 지어 주세요!";

    /// <summary>The name field shown in the popup.</summary>
    public InputField IF = null!;

    /// <summary>The field that receives the typing (it carries a <see cref="VirtualTextInputBox"/>).</summary>
    public InputField Focus_IF = null!;

    /// <summary>The focus layer holding <see cref="Focus_IF"/>, shown while the player types.</summary>
    public SceneObject Focus_Outer { get; set; } = null!;

    /// <summary>The on-screen keyboard (<see cref="PopupManager.Keyboard"/>'s component).</summary>
    public VirtualKeyboard Keyboard = null!;

    /// <summary>A tap on the name field: the focus layer and the keyboard for the typing field (changes state).</summary>
    public void OnFocus()
    {
        Focus_Outer.SetActive(true);
        Keyboard.OpenKeyBorad(Focus_IF.Object.GetComponent<VirtualTextInputBox>()!);
    }

    /// <summary>The typing field changed: the name field shows its text (changes state).</summary>
    public void OnInputChange() => IF.Text = Focus_IF.Text;

    /// <summary>
    /// The save button: the name without control characters, trimmed and at most 21 characters; an empty one is
    /// refused with a toast and the popup stays. Otherwise the store takes it (flushed, so a crash keeps it; the
    /// settings screen follows the stored name) and the popup closes (changes state).
    /// </summary>
    public void SaveName()
    {
        SoundController.Click();
        var name = CatNameRules.Clean(IF.Text);
        IF.Text = name;
        var global = this.Global;
        if (name.Length == 0)
        {
            global.MyShowToastMethod(NoNameToast);
            return;
        }

        this.Progress.NameCat(name);
        this.Progress.Flush();
        Object.SetActive(false);
    }

    protected override void OnCreate() => Focus_IF.ValueChanged += _ => OnInputChange();

    protected override void OnActivated()
    {
        Input.OpenKeyboard(this);
        Keyboard.OnReturn += OnReturnKey;
        Keyboard.Closed += HideFocus;
        IF.Text = this.Progress.CatName;
    }

    protected override void OnDeactivated()
    {
        Input.CloseKeyboard(this);
        Keyboard.OnReturn -= OnReturnKey;
        Keyboard.Closed -= HideFocus;
    }

    /// <summary>The keyboard went away (its close control or the return key): the focus layer goes too.</summary>
    private void HideFocus() => Focus_Outer.SetActive(false);

    /// <summary>The return key while the popup is open: the focus layer and the keyboard close.</summary>
    private void OnReturnKey()
    {
        Focus_Outer.SetActive(false);
        Keyboard.Object.SetActive(false);
    }
}
