using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Hangul;

/// <summary>
/// One key of the on-screen keyboard. A press (pointer down, or the matching physical key) vibrates, clicks and
/// reports the key to the keyboard; backspace repeats every 0.15 s while held. Each frame the labels follow
/// shift, caps lock and language, and the cap shows its pressed look while held.
/// </summary>
public sealed class VirtualKey : Component, IPointerDownHandler, IPointerUpHandler
{
    public enum kType
    {
        kCharacter = 0,
        kOther = 1,
        kReturn = 2,
        kSpace = 3,
        kBackspace = 4,
        kShift = 5,
        kTab = 6,
        kCapsLock = 7,
        kHangul = 8,
        kSymbol_Star = 9,
        kSymbol_Heart = 10,
    }

    /// <summary>Seconds between the repeats of a held backspace.</summary>
    public const float RepeatInterval = 0.15f;

    /// <summary>The current game's keyboard, that every key of the game reports to, a lookup of the game's
    /// registry; the keyboard claims it when it is created. Each game has its own.</summary>
    public static VirtualKeyboard? _Keybord => SingletonRegistry.Current?.Find<VirtualKeyboard>();

    /// <summary>The grey of a label that is not in force (117/255 for red, green and blue).</summary>
    public static readonly Color Color_Deactivate = new(0.45882353f, 0.45882353f, 0.45882353f, 1f);

    /// <summary>The ink of a label in force (black unless the scene gives the keyboard's own ink); the labels not
    /// in force are <see cref="Color_Deactivate"/>.</summary>
    public Color Ink = new(0f, 0f, 0f, 1f);

    public float AlphaHitTestMinimumThreshold;
    public char KeyCharacter;
    public kType KeyType;

    /// <summary>The key's cap and its two looks (the pressed one while held).</summary>
    public Image? Cap;
    public string CapSprite = "";
    public string CapPressedSprite = "";

    private bool mIsPressed;
    private float misTime;
    private Label? mKeyText;
    private Label? mShiftedText;
    private KeyLabels labels;
    private SingletonRegistry? registry;

    /// <summary>True while the key is held down; does not change state.</summary>
    public bool IsPressed => mIsPressed;

    /// <summary>A key has a shifted character exactly when it has a "ShiftedText" child; does not change state.</summary>
    public bool HasShiftedChar() => mShiftedText != null;

    /// <summary>Takes the first character of the object's name as <see cref="KeyCharacter"/> (changes state).</summary>
    public void GetKeyCharacterFromObjectName()
    {
        if (Object.Name.Length > 0)
        {
            KeyCharacter = Object.Name[0];
        }
    }

    /// <summary>A press: 1 ms vibration, the key click, the keyboard's key handling, the hold starts (changes state).</summary>
    public void Press()
    {
        Vibration.Vibrate(1);
        var sound = SoundController.Instance;
        sound?.SoundPlayClip(sound.eff_keyboard);
        Keyboard?.KeyDown(this);
        mIsPressed = true;
        misTime = Time.DeltaTime;
    }

    /// <summary>The release: the hold ends (changes state).</summary>
    public void Release()
    {
        mIsPressed = false;
        misTime = 0f;
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Press();

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => Release();

    protected override void OnCreate()
    {
        registry = SingletonRegistry.Of(Engine);
        mKeyText = Object.Find("Text")?.GetComponent<Label>();
        mShiftedText = Object.Find("ShiftedText")?.GetComponent<Label>();
        labels = KeyLabels.Of(KeyCharacter);
        if (Cap != null && AlphaHitTestMinimumThreshold > 0f)
        {
            Cap.AlphaHitThreshold = AlphaHitTestMinimumThreshold;
        }
    }

    /// <summary>A key that goes away while held forgets the hold, so it does not repeat when it comes back.</summary>
    protected override void OnDeactivated() => Release();

    /// <summary>This key's game's keyboard, or none. Does not change state.</summary>
    private VirtualKeyboard? Keyboard => (registry ??= SingletonRegistry.Of(Engine)).Registered<VirtualKeyboard>();

    protected override void OnFrame()
    {
        if (KeyType == kType.kBackspace && mIsPressed)
        {
            misTime += Time.DeltaTime;
            if (misTime >= RepeatInterval)
            {
                misTime = 0f;
                Keyboard?.KeyDown(this);
            }
        }

        if (Cap != null && CapSprite.Length > 0)
        {
            Cap.Sprite = mIsPressed && CapPressedSprite.Length > 0 ? CapPressedSprite : CapSprite;
        }

        if (Keyboard is { } keyboard)
        {
            ShowLabels(keyboard);
        }
    }

    private void ShowLabels(VirtualKeyboard keyboard)
    {
        if (mKeyText == null)
        {
            return;
        }

        var shift = keyboard.PressedShift;
        switch (KeyType)
        {
            case kType.kCharacter when keyboard.Language == VirtualKeyboard.kLanguage.kEnglish:
                mKeyText.Text = keyboard.CapLockOn || shift ? labels.Upper : labels.Lower;
                mShiftedText?.Object.SetActive(false);
                break;
            case kType.kCharacter:
                mShiftedText?.Object.SetActive(true);
                mKeyText.Text = shift ? labels.ShiftedJamo : labels.Jamo;
                if (mShiftedText != null)
                {
                    mShiftedText.Text = shift ? labels.Jamo : labels.ShiftedJamo;
                }

                break;
            case kType.kOther when mShiftedText != null:
                mKeyText.Color = shift ? Color_Deactivate : Ink;
                mShiftedText.Color = shift ? Ink : Color_Deactivate;
                break;
            case kType.kShift:
                mKeyText.Color = shift ? Ink : Color_Deactivate;
                break;
            case kType.kCapsLock:
                mKeyText.Color = keyboard.CapLockOn ? Color.White : Color_Deactivate;
                break;
        }
    }
}
