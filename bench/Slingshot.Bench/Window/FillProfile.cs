using Raylib_cs;
using Slingshot.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>
/// Where a screen's pixels cost (--fill): every item of the draw list the game drew last, with its
/// picture, how large it is drawn and what the bare replay of the list costs without it (CPU a frame,
/// every thread), largest saving first; then the whole list with every picture mipmapped against as
/// the renderer prepared them, in alternating blocks. Noisy item by item: read the large ones.
/// </summary>
public static class FillProfile
{
    private const int Frames = 60;
    private const int Blocks = 10;

    public static void Run(string screen, DrawList list, BareReplay bare)
    {
        RL.SetTargetFPS(0);
        bare.Record(list);
        var whole = Cost(bare, null);
        var rows = new List<(double Saved, string Line)>();
        for (var i = 0; i < bare.Count; i++)
        {
            var saved = whole - Cost(bare, i);
            rows.Add((saved, $"  {saved,6:0.00} ms  {bare.Describe(i)}"));
        }
        Console.WriteLine($"{screen}: {list.Items.Count} items, bare replay {whole:0.00} ms CPU a frame; without each:");
        foreach (var (_, line) in rows.OrderByDescending(r => r.Saved)) Console.WriteLine(line);
        Console.WriteLine(Mipmaps(list));
    }

    private static string Mipmaps(DrawList list)
    {
        var copies = new Dictionary<uint, Texture2D>();
        foreach (var sprite in list.Items.OfType<SpriteDrawItem>())
        {
            if (sprite.Texture is not { BackendHandle: Texture2D gpu, FilePath: { } path } || copies.ContainsKey(gpu.Id)) continue;
            var copy = RL.LoadTexture(path);
            RL.GenTextureMipmaps(ref copy);
            RL.SetTextureFilter(copy, TextureFilter.Trilinear);
            RL.SetTextureWrap(copy, TextureWrap.Clamp);
            copies[gpu.Id] = copy;
        }
        using var prepared = new BareReplay();
        using var mipmapped = new BareReplay();
        prepared.Record(list);
        mipmapped.Record(list, gpu => copies.GetValueOrDefault(gpu.Id, gpu));
        var (asPrepared, allMipmapped) = (new Sample(), new Sample());
        for (var block = 0; block < Blocks; block++)
        {
            asPrepared.Run(Frames, () => Frame(prepared, null));
            allMipmapped.Run(Frames, () => Frame(mipmapped, null));
        }
        foreach (var copy in copies.Values) RL.UnloadTexture(copy);
        return $"  pictures as the renderer prepared them {asPrepared.CpuMsPerFrame:0.00} ms CPU a frame ({asPrepared.Median:0.00} ms), " +
            $"every one mipmapped {allMipmapped.CpuMsPerFrame:0.00} ms ({allMipmapped.Median:0.00} ms)";
    }

    private static double Cost(BareReplay bare, int? skip)
    {
        var sample = new Sample();
        sample.Run(Frames, () => Frame(bare, skip));
        return sample.CpuMsPerFrame;
    }

    private static void Frame(BareReplay bare, int? skip)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        bare.Draw(skip);
        RL.EndDrawing();
    }
}
