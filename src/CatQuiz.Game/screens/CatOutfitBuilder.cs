using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>
/// Dresses a cat picture: one hidden picture per gift of the settings file, placed by the gift's anchor on that kind
/// of picture ("face" or "body"), and a <see cref="CatOutfit"/> that shows the chosen one.
/// </summary>
internal static class CatOutfitBuilder
{
    /// <summary>
    /// Adds the gifts to <paramref name="cat"/>, a square picture of <paramref name="host"/> kind filling its
    /// rectangle, <paramref name="width"/> units wide; gifts drawn behind the cat go into <paramref name="behind"/>
    /// (a sibling of the same rectangle drawn first) when given. A gift without an anchor there sits in the middle.
    /// </summary>
    public static CatOutfit Dress(SceneObject cat, string host, float width, GameConfig config, SceneObject? behind = null)
    {
        var outfit = cat.AddComponent<CatOutfit>();
        var catalogue = PictureCatalogue.BuiltIn;
        for (var i = 0; i < config.GiftPicture.Length; i++)
        {
            var gift = catalogue.Gift(config.GiftPicture[i]);
            var anchor = gift.AnchorOn(host) ?? new GiftAnchor(host, 0.5f, 0.5f, 0.4f, 0f, false);
            var parent = anchor.Behind && behind is not null ? behind : cat;
            var item = Ui.Node(parent, "Item" + (i + 1), new Vector2(anchor.X, 1f - anchor.Y), Vector2.Zero, Vector2.One * anchor.Scale * width);
            item.Rect.Pivot = Ui.Center;
            item.Rect.Rotation = -anchor.Rotation;
            Ui.Picture(item, gift.Picture, keepAspect: true).RaycastTarget = false;
            item.SetActive(false);
            outfit.Items.Add(item);
        }

        return outfit;
    }
}
