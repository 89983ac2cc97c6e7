

namespace Slingshot.Game.Data.Promotion;

/// <summary>One queued picture download: the store key it fills, where it comes from, and the item it belongs to.</summary>
public sealed record PromoImage(string Key, string Url, string LinkName, string LinkUrl);
