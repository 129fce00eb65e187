namespace CatQuiz.Engine.Rendering;

/// <summary>The pictures the host has loaded, by sprite name, plus pictures made while running (downloads).</summary>
public interface ISpriteCatalog
{
    /// <summary>Size and borders of a sprite; false when no such sprite exists; does not change state.</summary>
    bool TryGetInfo(string sprite, out SpriteInfo info);

    /// <summary>Alpha in [0, 1] at a point given as fractions of the sprite (v down from the top); 1 when unknown.</summary>
    float AlphaAt(string sprite, float u, float v);

    /// <summary>Registers a picture from PNG bytes under a name (replacing one of that name); false when it cannot be decoded.</summary>
    bool AddPng(string sprite, byte[] png);

    /// <summary>
    /// The picture will not be drawn again soon (a house ad's card, shown once in a while): the texture it has of its
    /// own is given back now and made again when a screen next draws it. Pictures on a shared atlas page and pictures
    /// added while running stay (changes state).
    /// </summary>
    void Release(string sprite);

    /// <summary>
    /// The PNG file a picture is shipped as, its bytes; null when it ships as no file of its own or the file cannot
    /// be read (logged); does not change state.
    /// </summary>
    byte[]? ShippedPng(string sprite);
}
