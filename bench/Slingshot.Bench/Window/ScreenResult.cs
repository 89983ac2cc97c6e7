namespace Slingshot.Bench.Window;

/// <summary>
/// One screen's line: the game's frame, and its drawing part alone, against the bare replay of its draw
/// list (the ratios: whole frame, drawing, CPU a frame), and the game at the
/// shipped frame cap: frames a second, CPU, how many frames overran their slot and how many were drawn
/// (a frame the same as the last is left undrawn).
/// </summary>
public sealed record ScreenResult(string Screen, int Items, Sample Game, DrawingWatch Drawing, Sample Bare, Sample Capped, int CappedDrawn)
{
    /// <summary>A capped frame later than this missed its slot (a sixtieth of a second, and 5 % for the timer's jitter).</summary>
    public const double LateMs = 1000.0 / 60 * 1.05;

    public static string Header =>
        $"{"screen",-16} {"items",5} | {"game ms",8} {"p99",7} {"draw ms",7} {"CPU ms",7} | {"bare ms",8} {"p99",7} {"CPU ms",7} | " +
        $"{"ratio",6} {"draw",6} {"CPU",6} | {"at 60 cap",9} {"CPU %",6} {"late",9} {"drawn",9}";

    public override string ToString() =>
        $"{Screen,-16} {Items,5} | {Game.Median,8:0.00} {Game.P99,7:0.00} {Drawing.Median,7:0.00} {Game.CpuMsPerFrame,7:0.00} | " +
        $"{Bare.Median,8:0.00} {Bare.P99,7:0.00} {Bare.CpuMsPerFrame,7:0.00} | " +
        $"{Game.Median / Bare.Median,5:0.00}x {Drawing.Median / Bare.Median,5:0.00}x {Game.CpuMsPerFrame / Bare.CpuMsPerFrame,5:0.00}x | " +
        $"{Capped.FramesPerSecond,5:0.0} fps {Capped.CpuPercent,5:0} {Capped.CountOver(LateMs),4}/{Capped.Frames} {CappedDrawn,5}/{Capped.Frames}";
}
