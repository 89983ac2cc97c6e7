using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Data.Promotion;

/// <summary>
/// The promotion's entries in the key/value store, which the promotion classes use directly: the
/// accepted answer, its date, and per picture key K its file, size, address, link and date. Every
/// change is committed at once.
/// </summary>
public sealed class PromoStore(IKeyValueStore pStore, string? pDataFolder, IClock pClock)
{
    public const string kData = "AAData";
    public const string kDataDateTime = "AAData-DATETIME";
    public const string kShow = SuperGlobal.OtherAppsShowKey;

    /// <summary>The current context's store, or null when the host keeps none.</summary>
    public static PromoStore? Current()
    {
        var context = GameContext.Current;
        return context.Store is { } store ? new PromoStore(store, context.Platform.DataFolder, context.Clock) : null;
    }

    public string Get(string pKey) => pStore.GetString(pKey);

    public string Data => Get(kData);

    /// <summary>An accepted answer of today is stored (by the computer's calendar).</summary>
    public bool HasToday => DateText.TryParseDateTime(Get(kDataDateTime), out var date) && date.Date == pClock.Now.Date;

    public void Accept(string pData)
    {
        pStore.SetString(kData, pData);
        pStore.SetString(kDataDateTime, DateText.FormatDateTime(pClock.Now));
        pStore.Save();
    }

    /// <summary>The next check asks the server again.</summary>
    public void ResetDateTime()
    {
        pStore.SetString(kDataDateTime, "");
        pStore.Save();
    }

    public void StoreImage(PromoImage pImage, PromoImageResult pResult) => Write(pImage, pResult, DateText.FormatDateTime(pClock.Now));

    /// <summary>Empties the picture's entries (size 0, no date); the file itself stays.</summary>
    public void ClearImage(string pKey) => Write(new PromoImage(pKey, "", "", ""), PromoImageResult.Failed(""), "");

    private void Write(PromoImage pImage, PromoImageResult pResult, string pDateTime)
    {
        var k = pImage.Key;
        pStore.SetString(k, pResult.Path ?? "");
        pStore.SetInt(k + "-WIDTH", pResult.Width);
        pStore.SetInt(k + "-HEIGHT", pResult.Height);
        pStore.SetString(k + "-URL", pImage.Url);
        pStore.SetString(k + "-LINKNAME", pImage.LinkName);
        pStore.SetString(k + "-LINKURL", pImage.LinkUrl);
        pStore.SetString(k + "-DATETIME", pDateTime);
        pStore.Save();
    }

    /// <summary>A reader found the picture's file gone: forget it (its key and address) and fetch everything again next time.</summary>
    public void ForgetMissing(string pKey)
    {
        pStore.SetString(pKey, "");
        pStore.SetString(pKey + "-URL", "");
        ResetDateTime();
    }

    /// <summary>
    /// The file of a stored picture, null when none is stored for K. Only K + ".png" in the data folder
    /// is ever read, whatever the stored path says.
    /// </summary>
    public string? PicturePath(string pKey) =>
        Get(pKey).Length == 0 ? null : PromoFiles.PathFor(pDataFolder, pKey, GameContext.Current.Log);

    /// <summary>The picture of K is stored and its file is there.</summary>
    public bool HasPictureFile(string pKey) => PicturePath(pKey) is { } path && File.Exists(path);

    /// <summary>The settings switch: shown unless it is "NO".</summary>
    public bool Show => Get(kShow) != Commands.No;
}
