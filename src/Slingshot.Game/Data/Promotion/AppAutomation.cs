using System.Globalization;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Data.Promotion;

/// <summary>
/// Keeps the cross-promotion fresh: at most once a calendar day it asks the promotion server for its
/// tagged answer, takes it only when the server proves it answered this very request, stores it, and
/// downloads the pictures it names one at a time into the data folder. The screens only read what is
/// stored, so they work offline with the last good data. Downloads and the checking and writing of
/// pictures run off the frame thread; the frame step collects what has finished and writes the store.
/// With no promotion server configured, no web client or no store, nothing is ever requested.
/// </summary>
public class AppAutomation : BixObject
{
    /// <summary>Name of its engine object; the main menu's banner finds the service by it.</summary>
    public const string kObjectName = "AA";

    public bool bLoadingDataInProcess, bLoadingImageInProcess;
    /// <summary>Pending picture downloads, first first, no duplicates.</summary>
    public readonly List<PromoImage> LoadImageQueue = new();
    /// <summary>The key of the running data request.</summary>
    public string sRandomKey = "";

    private Task<WebResult<byte[]>>? dataRequest;
    private Task<PromoImageResult>? imageRequest;
    private PromoImage? imageLoading;

    /// <summary>Data or pictures are still on their way.</summary>
    public bool Busy => bLoadingDataInProcess || bLoadingImageInProcess || LoadImageQueue.Count > 0;

    private static PlatformServices Platform => GameContext.Current.Platform;

    /// <summary>The engine object "AA" and its service, or null when Main made none.</summary>
    public static AppAutomation? Find(Scene pScene) => pScene.Find(kObjectName)?.GetComponent<AppAutomation>();

    public override void OnCreated()
    {
        if (SuperGlobal.ShowOtherApps()) LoadAAData();
    }

    /// <summary>Starts the data request unless today's data is stored or a request is running; true when one was needed.</summary>
    public bool LoadAAData()
    {
        if (Platform is not { PromoHost: { } host, Web: { } web } || PromoStore.Current() is not { } store) return false;
        if (store.HasToday) return false;
        if (bLoadingDataInProcess) return true;
        var storeCode = global.IsGooglePlay() ? PromoKey.kStoreAndroid : PromoKey.kStoreOther;
        sRandomKey = GenerateRandomKey(global.AppID(), storeCode);
        bLoadingDataInProcess = true;
        var url = PromoResponse.DataUrl(host, sRandomKey);
        dataRequest = Task.Run(() => Fetch(web, url, PromoResponse.kMaxDataBytes));
        return true;
    }

    public static string GenerateRandomKey(string pAppID, int pStoreID) => PromoKey.GenerateRandomKey(pAppID, pStoreID);

    public static bool VerifyKey(string pKey, string pData) => PromoKey.VerifyKey(pKey, pData);

    /// <summary>Verifies and stores an answer and queues its pictures; an answer that fails any check changes nothing.</summary>
    public void ProcessAAData(string pData)
    {
        if (PromoStore.Current() is not { } store || Platform.PromoHost is not { } host) return;
        if (!VerifyKey(sRandomKey, pData))
        {
            Log("Promotion: the answer does not carry the check values of this request; ignored");
            return;
        }
        if (PromoResponse.Problem(pData) is { } problem)
        {
            Log("Promotion: " + problem + "; the answer is ignored");
            return;
        }
        store.Accept(pData);

        var banner = PromoResponse.Section(pData, "AABUTTON");
        if (banner.Length == 0) ClearImage("AAButton");
        else AddImageToQueue("AAButton", PromoResponse.ImageUrl(host, banner), "", "");
        for (var i = 1; i <= PromoResponse.kMaxApps; i++)
        {
            var app = PromoResponse.App(pData, i);
            var picture = PromoResponse.Field(app, 3);
            if (app.Length > 0 && picture.Length > 0)
                AddImageToQueue("AAApp" + Text(i), PromoResponse.ImageUrl(host, picture), PromoResponse.Field(app, 2), PromoResponse.Field(app, 4));
        }
        for (var j = 1; j <= PromoResponse.kMaxNews; j++)
        {
            var news = PromoResponse.News(pData, j);
            if (news.Length == 0) continue;
            var picture = PromoResponse.Field(news, 2);
            if (picture.Length == 0) ClearImage("AANews" + Text(j));
            else AddImageToQueue("AANews" + Text(j), PromoResponse.ImageUrl(host, picture), "", PromoResponse.Field(news, 3));
        }
    }

    public void AddImageToQueue(string pName, string pURL, string pLinkName, string pLinkURL)
    {
        var item = new PromoImage(pName, pURL, pLinkName, pLinkURL);
        if (!LoadImageQueue.Contains(item)) LoadImageQueue.Add(item);
        if (!bLoadingImageInProcess) LoadNextImage();
    }

    /// <summary>Starts the first queued picture that is not already stored as it is; pictures whose address, link and file are unchanged are skipped.</summary>
    public void LoadNextImage()
    {
        if (PromoStore.Current() is not { } store) return;
        while (LoadImageQueue.Count > 0)
        {
            var item = LoadImageQueue[0];
            LoadImageQueue.RemoveAt(0);
            var unchanged = store.Get(item.Key + "-URL") == item.Url && store.Get(item.Key + "-LINKURL") == item.LinkUrl && store.HasPictureFile(item.Key);
            if (unchanged) continue;
            LoadAAImage(item.Url, item.Key, item.LinkName, item.LinkUrl);
            return;
        }
    }

    public void LoadAAImage(string pURL, string pKey, string pLinkName, string pLinkURL)
    {
        if (Platform.Web is not { } web) return;
        var folder = Platform.DataFolder;
        imageLoading = new PromoImage(pKey, pURL, pLinkName, pLinkURL);
        bLoadingImageInProcess = true;
        imageRequest = Task.Run(async () =>
        {
            var download = await Fetch(web, pURL, PromoResponse.kMaxImageBytes).ConfigureAwait(false);
            return download is { Ok: true, Value: { } bytes }
                ? PromoFiles.Save(folder, pKey, bytes)
                : PromoImageResult.Failed($"Promotion: could not download {pURL}: {download.Error}");
        });
    }

    public void ClearImage(string pKey) => PromoStore.Current()?.ClearImage(pKey);

    /// <summary>Collects finished requests; they never block a frame.</summary>
    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (dataRequest is { IsCompleted: true } data)
        {
            dataRequest = null;
            bLoadingDataInProcess = false;
            DataArrived(data.Result);
        }
        if (imageRequest is { IsCompleted: true } image && imageLoading is { } item)
        {
            imageRequest = null;
            imageLoading = null;
            bLoadingImageInProcess = false;
            if (image.Result.Ok) PromoStore.Current()?.StoreImage(item, image.Result);
            else Log(image.Result.Error);
            LoadNextImage();
        }
    }

    private void DataArrived(WebResult<byte[]> pResult)
    {
        if (pResult is not { Ok: true, Value: { } body })
        {
            Log("Promotion: no answer from the promotion server: " + pResult.Error);
            return;
        }
        if (!PromoResponse.TryDecode(body, out var text, out var error))
        {
            Log("Promotion: " + error + "; the answer is ignored");
            return;
        }
        ProcessAAData(text);
    }

    /// <summary>One download under the promotion's own limits of time and size, whatever the client's are.</summary>
    private static async Task<WebResult<byte[]>> Fetch(IWebClient pWeb, string pUrl, int pMaxBytes)
    {
        using var deadline = new CancellationTokenSource(PromoResponse.kTimeout);
        try
        {
            var result = await pWeb.GetBytesAsync(pUrl, pMaxBytes, deadline.Token).ConfigureAwait(false);
            if (result is { Ok: true, Value: { } body } && body.Length > pMaxBytes)
                return WebResult<byte[]>.Failure($"the answer is larger than {pMaxBytes} bytes");
            return deadline.IsCancellationRequested && !result.Ok
                ? WebResult<byte[]>.Failure($"no whole answer within {PromoResponse.kTimeout.TotalSeconds:0} seconds")
                : result;
        }
        catch (Exception e)
        {
            // A web client should never fault its task; one that does must still not take the game down.
            return WebResult<byte[]>.Failure(e.Message);
        }
    }

}
