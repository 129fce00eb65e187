using CatQuiz.Desktop.Input;
using CatQuiz.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace CatQuiz.Desktop.Tests.Input;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(Keys.A, Key.A)]
    [InlineData(Keys.Z, Key.Z)]
    [InlineData(Keys.D0, Key.D0)]
    [InlineData(Keys.D9, Key.D9)]
    [InlineData(Keys.NumPad7, Key.D7)]
    [InlineData(Keys.Back, Key.Backspace)]
    [InlineData(Keys.LeftShift, Key.Shift)]
    [InlineData(Keys.RightShift, Key.Shift)]
    [InlineData(Keys.Enter, Key.Enter)]
    [InlineData(Keys.Escape, Key.Escape)]
    [InlineData(Keys.RightAlt, Key.RightAlt)]
    [InlineData(Keys.LeftAlt, Key.None)]
    [InlineData(Keys.F1, Key.None)]
    public void WindowKeysBecomeEngineKeys(Keys key, Key expected)
    {
        Assert.Equal(expected, KeyMap.From(key));
    }

    [Theory]
    [InlineData(SdlHangulKey.KeyDown, SdlHangulKey.ScancodeLang1, false, InputEventKind.KeyDown)]
    [InlineData(SdlHangulKey.KeyUp, SdlHangulKey.ScancodeLang1, false, InputEventKind.KeyUp)]
    [InlineData(SdlHangulKey.KeyDown, SdlHangulKey.ScancodeLang1, true, null)]
    [InlineData(SdlHangulKey.KeyDown, 145, false, null)]
    [InlineData(SdlHangulKey.KeyDown, 4, false, null)]
    public void HangulKeyIsReadFromItsScancode(uint type, int scancode, bool repeat, InputEventKind? kind)
    {
        var translated = SdlHangulKey.Translate(type, scancode, repeat);

        Assert.Equal(kind, translated?.Kind);
        if (translated is { } e)
        {
            Assert.Equal(Key.HangulToggle, e.Key);
        }
    }
}
