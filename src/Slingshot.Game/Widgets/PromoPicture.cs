using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Widgets;

/// <summary>
/// Shows a stored promotion picture as an image node. A picture whose file has gone (or is damaged) is
/// forgotten, and the data is fetched again at the next start.
/// </summary>
public static class PromoPicture
{
    /// <summary>A new image node of the stored picture of pKey, added to pOwner at pZ; null when none is stored or its file is gone.</summary>
    public static BixSprite? Show(BixObject pOwner, PromoStore pStore, string pKey, float pZ)
    {
        if (pStore.PicturePath(pKey) is not { } path) return null;
        if (PromoFiles.Read(path) is not { } image || pOwner.Engine.Assets.CreateTexture("Promo " + pKey, image.Width, image.Height, image.Pixels) is not { } texture)
        {
            GameContext.Current.Log($"Promotion: the picture {path} is gone or damaged; it will be fetched again");
            pStore.ForgetMissing(pKey);
            return null;
        }
        var sprite = pOwner.Create<BixSprite>(pOwner.name + ": " + pKey);
        sprite.Set(texture);
        pOwner.AddChild(sprite, pZ, true);
        return sprite;
    }
}
