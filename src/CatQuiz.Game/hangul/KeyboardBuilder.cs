using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;
using static CatQuiz.Game.Hangul.VirtualKey.kType;

namespace CatQuiz.Game.Hangul;

/// <summary>
/// The on-screen keyboard at the bottom of the popup canvas: a close tab and a panel that slides in with the
/// 2-set layout people know from their phones — a digit row, three letter rows (with the punctuation of the US
/// layout at their ends) and a row with the language, caps lock, the two symbols, space and return.
/// </summary>
internal static class KeyboardBuilder
{
    public const float Height = 900f;
    private const float PanelHeight = 870f;
    private const float Margin = 18f;
    private const float Gap = 10f;
    private const float RowHeight = 150f;

    /// <summary>The cap's lower edge that draws as its shadow; labels sit above it.</summary>
    private const float CapShadow = 12f;

    /// <summary>The band at the top of a character key that holds its shifted character, small, at the right.</summary>
    private const float CornerBand = 48f;

    private const float CornerSize = 34f;

    /// <summary>One key of a row: its character (or the type's label), its type and its width in key units.</summary>
    private readonly record struct KeySpec(string Label, VirtualKey.kType Type, float Units = 1f);

    private static readonly KeySpec[][] Rows =
    [
        [.. "1234567890-=".Select(Other)],
        [.. "qwertyuiop".Select(Letter), Other('['), Other(']')],
        [.. "asdfghjkl".Select(Letter), Other(';'), Other('\''), Other('\\')],
        [new(ShiftLabel, kShift, 1.5f), .. "zxcvbnm".Select(Letter), Other(','), Other('.'), Other('/'), new(BackspaceLabel, kBackspace, 1.5f)],
        [new(CloseLabel, kTab, 1.2f), new("한/영", kHangul, 1.5f), new("Caps", kCapsLock, 1.5f), Other('`'), new("☆", kSymbol_Star), new("♡", kSymbol_Heart), new("띄어쓰기", kSpace, 3f), new("확인", kReturn, 2f)],
    ];

    /// <summary>The close key's label; it closes the keyboard and types nothing.</summary>
    private const string CloseLabel = "▼";

    private const string ShiftLabel = "↑";
    private const string BackspaceLabel = "←";

    /// <summary>The display face maps the arrows to empty glyphs, so their labels use the reading face.</summary>
    private static bool InTitleFace(string label) => label is not (CloseLabel or ShiftLabel or BackspaceLabel);

    public static VirtualKeyboard Build(SceneObject canvas)
    {
        var root = Ui.Node(canvas, "Keyboard", Ui.Bottom, Vector2.Zero, new Vector2(1440, Height));
        root.Rect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        root.Rect.SizeDelta = new Vector2(0, Height);
        var keyboard = root.AddComponent<VirtualKeyboard>();

        var inBox = Ui.Node(root, "InBox", Ui.Bottom, Vector2.Zero, new Vector2(1440, PanelHeight));
        inBox.Rect.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        inBox.Rect.SizeDelta = new Vector2(0, PanelHeight);
        Ui.Picture(inBox, PictureNames.Panel, sliced: true).Color = SceneArt.Cream;
        keyboard.InBox = inBox.Rect;

        for (var r = 0; r < Rows.Length; r++)
        {
            BuildRow(inBox, Rows[r], PanelHeight - 30f - r * (RowHeight + Gap), keyboard);
        }

        root.SetActive(false);
        return keyboard;
    }

    private static KeySpec Letter(char c) => new(c.ToString(), kCharacter);

    private static KeySpec Other(char c) => new(c.ToString(), kOther);

    private static void BuildRow(SceneObject panel, KeySpec[] row, float top, VirtualKeyboard keyboard)
    {
        var units = row.Sum(k => k.Units);
        var unit = (1440f - 2 * Margin - Gap * (row.Length - 1)) / units;
        var x = Margin;
        foreach (var spec in row)
        {
            var width = unit * spec.Units + Gap * (spec.Units - 1f);
            if (spec.Label == CloseLabel)
            {
                var close = Ui.Node(panel, "BtnClose", Ui.BottomLeft, new Vector2(x, top - RowHeight), new Vector2(width, RowHeight));
                Ui.Picture(close, PictureNames.KeySpecial, sliced: true);
                Ui.Text(Ui.Fill(close, "Text"), CloseLabel, 50, SceneArt.Ink, title: InTitleFace(CloseLabel)).Object.Rect.OffsetMin = new Vector2(0, CapShadow);
                Ui.Clicks(close, keyboard.CloseKeyBoard);
            }
            else
            {
                Key(panel, spec, new Vector2(x, top), new Vector2(width, RowHeight));
            }

            x += width + Gap;
        }
    }

    private static void Key(SceneObject panel, KeySpec spec, Vector2 topLeft, Vector2 size)
    {
        var name = spec.Type is kCharacter or kOther ? spec.Label : spec.Type.ToString();
        var obj = Ui.Node(panel, name, Ui.BottomLeft, new Vector2(topLeft.X, topLeft.Y - size.Y), size);
        var (sprite, pressed) = spec.Type switch
        {
            kCharacter or kOther or kSpace or kSymbol_Star or kSymbol_Heart => (PictureNames.Key, PictureNames.KeyPressed),
            kReturn or kCapsLock => (PictureNames.KeyAccent, PictureNames.KeyAccentPressed),
            _ => (PictureNames.KeySpecial, PictureNames.KeySpecialPressed),
        };
        var cap = Ui.Picture(obj, sprite, sliced: true);
        var key = obj.AddComponent<VirtualKey>();
        key.KeyType = spec.Type;
        key.Cap = cap;
        key.CapSprite = sprite;
        key.CapPressedSprite = pressed;
        if (spec.Type is kCharacter or kOther)
        {
            key.GetKeyCharacterFromObjectName();
        }

        key.Ink = SceneArt.Ink;
        var small = spec.Label.Length > 1;
        var text = Ui.Text(Ui.Fill(obj, "Text"), spec.Label, small ? 46 : 60, spec.Type == kReturn ? Color.White : SceneArt.Ink, title: InTitleFace(spec.Label));
        text.RichText = false;
        var face = text.Object.Rect;
        face.OffsetMin = new Vector2(0, CapShadow);
        if (spec.Type is kCharacter or kOther)
        {
            // every character key keeps its letter below the corner's band, so a row reads level whichever keys
            // carry a shifted character, and the two labels of a key never meet
            face.OffsetMax = new Vector2(0, -CornerBand);
        }

        if (spec.Type == kOther && VirtualKeyboard.CHARACTER_TABLE.TryGetValue(spec.Label[0], out var shifted))
        {
            Corner(obj, shifted.ToString());
        }
        else if (spec.Type == kCharacter && HasDoubleJamo(spec.Label[0]))
        {
            // the key's shifted jamo (ㅃ ㅉ ㄸ ㄲ ㅆ ㅒ ㅖ), so a player sees how to type it; the key sets its text
            Corner(obj, "");
        }
    }

    /// <summary>True for the seven letter keys whose shifted jamo differs from their own; pure.</summary>
    internal static bool HasDoubleJamo(char letter) =>
        AutomateKR.GetHangulSound(char.ToUpperInvariant(letter)) is var shifted && shifted != '\0' && shifted != AutomateKR.GetHangulSound(letter);

    private static void Corner(SceneObject key, string text)
    {
        var corner = Ui.Node(key, "ShiftedText", Ui.TopRight, new Vector2(-8, -4), new Vector2(CornerSize * 1.5f, CornerBand - 4));
        Ui.Text(corner, text, CornerSize, VirtualKey.Color_Deactivate, title: true, alignment: TextAnchor.UpperRight).RichText = false;
    }
}
