using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>
/// One portrait file. MouthX and MouthY are the values of the president table: a frame whose centre is 160,
/// y up, so the mouth sits (MouthX - 160, MouthY - 160) from the medallion's centre.
/// </summary>
public sealed record PortraitEntry(int Id, string Name, Look Look, int MouthX = 160, int MouthY = 108)
{
    public string FileName => "President" + Id;

    /// <summary>The mouth in image pixels of the 240-pixel portrait (y down).</summary>
    public SKPoint MouthInImage => new(
        PortraitGenerator.Size / 2f + (MouthX - 160),
        PortraitGenerator.Size / 2f - (MouthY - 160));
}
