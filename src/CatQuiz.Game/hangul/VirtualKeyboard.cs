using CatQuiz.Engine.Scene;
using System.Collections.Frozen;
using System.Numerics;
using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Hangul;

/// <summary>
/// The on-screen keyboard: owns the keys' modifier state (shift one-shot, caps lock, language) and feeds the text
/// box that has the focus. It slides in from below when opened for a text box; while shown the banner is hidden.
/// It tells the screens and popups when it opens and closes (<see cref="Opened"/>, <see cref="Closed"/>); they move
/// their own widgets.
/// </summary>
public sealed partial class VirtualKeyboard : Component
{
    public enum kLanguage
    {
        kKorean = 0,
        kEnglish = 1,
    }

    /// <summary>The name of the play screen's answer box, whose Enter key the play screen handles.</summary>
    public const string AnswerBoxName = "AnswerBox";

    /// <summary>The shifted character of each digit and punctuation key (the US layout's shifted row).</summary>
    public static readonly FrozenDictionary<char, char> CHARACTER_TABLE = new Dictionary<char, char>
    {
        ['1'] = '!', ['2'] = '@', ['3'] = '#', ['4'] = '$', ['5'] = '%', ['6'] = '^', ['7'] = '&', ['8'] = '*',
        ['9'] = '(', ['0'] = ')', ['`'] = '~', ['-'] = '_', ['='] = '+', ['['] = '{', [']'] = '}', ['\\'] = '|',
        [','] = '<', ['.'] = '>', ['/'] = '?',
    }.ToFrozenDictionary();

    public kLanguage DefaultLanguage = kLanguage.kKorean;

    /// <summary>The text box being fed; replaced by <see cref="OpenKeyBorad"/>.</summary>
    public VirtualTextInputBox? TextInputBox;

    public int MaxTextCount = 20;

    /// <summary>The panel that slides in.</summary>
    public RectTransform InBox = null!;

    public AudioSource? mAudioSource;

    private bool mPressShift;
    private bool mCapsLocked;
    private kLanguage mLanguage;

    /// <summary>Raised each time the keyboard is shown, after it took over the modifier state.</summary>
    public event Action? Opened;

    /// <summary>Raised each time the keyboard is hidden.</summary>
    public event Action? Closed;

    /// <summary>Raised by the return key; listeners subscribe while their screen or popup is open.</summary>
    public event Action? OnReturn;

    public bool PressedShift => mPressShift;

    public bool CapLockOn => mCapsLocked;

    public kLanguage Language => mLanguage;

    /// <summary>Shows the keyboard for <paramref name="box"/>: it slides in (changes state).</summary>
    public void OpenKeyBorad(VirtualTextInputBox box)
    {
        TextInputBox = box;
        Object.SetActive(true);
        InBox.AnchoredPosition = new Vector2(0, -870);
        InBox.AnchorPosYTo(0, 0.3f, Ease.OutCirc);
    }

    /// <summary>The close control: the keyboard goes away (changes state).</summary>
    public void CloseKeyBoard()
    {
        SoundController.Click();
        Object.SetActive(false);
    }

    /// <summary>Empties the text box the keyboard feeds now, if any (changes state).</summary>
    public void Clear() => TextInputBox?.Clear();

    public void PlayKeyAudio() => mAudioSource?.Play();

    /// <summary>One key press (changes state): see the key types for what each does.</summary>
    public void KeyDown(VirtualKey key)
    {
        if (key.KeyType != VirtualKey.kType.kReturn)
        {
            PlayKeyAudio();
        }

        var box = TextInputBox;
        if (box == null)
        {
            return;
        }

        var full = box.TextField.Length > MaxTextCount;
        var shift = mPressShift || physicalShift;
        switch (key.KeyType)
        {
            case VirtualKey.kType.kCharacter when !full:
                TypeLetter(box, key.KeyCharacter, shift);
                break;
            case VirtualKey.kType.kOther when !full:
                var c = key.KeyCharacter;
                if (shift)
                {
                    if (key.HasShiftedChar() && CHARACTER_TABLE.TryGetValue(c, out var shifted))
                    {
                        c = shifted;
                    }

                    mPressShift = false;
                }

                box.KeyDown(c);
                break;
            case VirtualKey.kType.kReturn:
                OnReturn?.Invoke();
                break;
            case VirtualKey.kType.kSpace when !full:
            case VirtualKey.kType.kBackspace:
                box.KeyDown(key);
                break;
            case VirtualKey.kType.kShift:
                mPressShift = !mPressShift;
                break;
            case VirtualKey.kType.kCapsLock:
                mCapsLocked = !mCapsLocked;
                break;
            case VirtualKey.kType.kHangul:
                mLanguage = mLanguage == kLanguage.kKorean ? kLanguage.kEnglish : kLanguage.kKorean;
                break;
            case VirtualKey.kType.kSymbol_Star:
                box.KeyDown('\u2606');
                break;
            case VirtualKey.kType.kSymbol_Heart:
                box.KeyDown('\u2661');
                break;
        }
    }

    /// <summary>Creation: claims the game's keyboard, so every key reports here; a second keyboard is refused with
    /// a warning and stays unregistered.</summary>
    protected override void OnCreate()
    {
        if (!SingletonRegistry.Of(Engine).TryRegister(this))
        {
            Platform.Log.Log("[VirtualKeyboard] a keyboard is registered already; this one stays unregistered");
        }
    }

    /// <summary>Each showing: no banner, multi-touch on, shift off, the default language; then <see cref="Opened"/>.</summary>
    protected override void OnActivated()
    {
        Input.OpenKeyboard(this);
        this.Outside.Ads.HideBanner();
        Input.MultiTouchEnabled = true;
        mPressShift = false;
        mLanguage = DefaultLanguage;
        Opened?.Invoke();
    }

    /// <summary>Each hiding: the banner again, multi-touch off; then <see cref="Closed"/>.</summary>
    protected override void OnDeactivated()
    {
        Input.CloseKeyboard(this);
        this.Outside.Ads.ShowBanner();
        Input.MultiTouchEnabled = false;
        Closed?.Invoke();
    }

    private void TypeLetter(VirtualTextInputBox box, char c, bool shift)
    {
        if (shift)
        {
            c = char.ToUpperInvariant(c);
            mPressShift = false;
        }

        if (mLanguage == kLanguage.kKorean)
        {
            box.KeyDownHangul(c);
            return;
        }

        box.KeyDown(mCapsLocked ? char.ToUpperInvariant(c) : c);
    }
}
