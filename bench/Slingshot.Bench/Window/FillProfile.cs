using Raylib_cs;
using Slingshot.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>
/// Where a screen's pixels cost: every item of the draw list the game drew last, with its texture,
/// the share of the window it covers and how much smaller it is drawn than its source, and what the
/// bare replay of the list costs without it (CPU a frame, every thread), largest saving first.
/// </summary>
public static class FillProfile
{
    private const int Frames = 60;

    public static void Filters(string screen, DrawList list, BareReplay bare)
    {
        RL.SetTargetFPS(0);
        bare.Record(list);
        var textures = list.Items.OfType<SpriteDrawItem>().Select(s => s.Texture.BackendHandle).OfType<Raylib_cs.Texture2D>().DistinctBy(t => t.Id).ToList();
        void Set(Raylib_cs.TextureFilter f) { foreach (var t in textures) RL.SetTextureFilter(t, f); }
        var empty = new Sample();
        empty.Run(Frames * 2, () => { RL.BeginDrawing(); RL.ClearBackground(Raylib_cs.Color.Black); RL.EndDrawing(); });
        Console.WriteLine($"{screen}: empty frame {empty.Median:0.00} ms, CPU {empty.CpuMsPerFrame:0.00}");
        for (var round = 0; round < 2; round++)
            foreach (var f in new[] { Raylib_cs.TextureFilter.Trilinear, Raylib_cs.TextureFilter.Bilinear, Raylib_cs.TextureFilter.Point })
            {
                Set(f);
                var s = new Sample();
                s.Run(Frames * 2, () => { RL.BeginDrawing(); RL.ClearBackground(Raylib_cs.Color.Black); bare.Draw(); RL.EndDrawing(); });
                Console.WriteLine($"  {f,-10} {s.Median:0.00} ms, CPU {s.CpuMsPerFrame:0.00}");
            }
        Set(Raylib_cs.TextureFilter.Trilinear);
    }

    public static void Background(string screen, DrawList list)
    {
        RL.SetTargetFPS(0);
        var bg = list.Items.OfType<SpriteDrawItem>().First();
        var gpu = (Raylib_cs.Texture2D)bg.Texture.BackendHandle!;
        var plain = RL.LoadTexture(bg.Texture.FilePath!);
        RL.SetTextureFilter(plain, Raylib_cs.TextureFilter.Bilinear);
        var img = RL.LoadImage(bg.Texture.FilePath!);
        RL.ImageResize(ref img, 1024, 1024);
        var pot = RL.LoadTextureFromImage(img);
        RL.SetTextureFilter(pot, Raylib_cs.TextureFilter.Bilinear);
        var src = new Raylib_cs.Rectangle(0, 0, bg.Texture.Width, bg.Texture.Height);
        var dest = new Raylib_cs.Rectangle(bg.Position.X, bg.Position.Y, bg.DestSize.X, bg.DestSize.Y);
        var cases = new (string, Action)[]
        {
            ("empty", () => { }),
            ("bg trilinear", () => RL.DrawTexturePro(gpu, src, dest, default, 0, Raylib_cs.Color.White)),
            ("bg mips set bilinear", () => { RL.SetTextureFilter(gpu, Raylib_cs.TextureFilter.Bilinear); RL.DrawTexturePro(gpu, src, dest, default, 0, Raylib_cs.Color.White); Rlgl.DrawRenderBatchActive(); RL.SetTextureFilter(gpu, Raylib_cs.TextureFilter.Trilinear); }),
            ("bg no mips trilinear", () => { RL.SetTextureFilter(plain, Raylib_cs.TextureFilter.Trilinear); RL.DrawTexturePro(plain, src, dest, default, 0, Raylib_cs.Color.White); Rlgl.DrawRenderBatchActive(); }),
            ("bg no blend", () => { Rlgl.DrawRenderBatchActive(); Rlgl.DisableColorBlend(); RL.DrawTexturePro(gpu, src, dest, default, 0, Raylib_cs.Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }),
            ("bg no mips bilinear", () => RL.DrawTexturePro(plain, src, dest, default, 0, Raylib_cs.Color.White)),
            ("bg no mips point", () => { RL.SetTextureFilter(plain, Raylib_cs.TextureFilter.Point); RL.DrawTexturePro(plain, src, dest, default, 0, Raylib_cs.Color.White); }),
            ("bg pot bilinear", () => RL.DrawTexturePro(pot, new Raylib_cs.Rectangle(0,0,1024,1024), dest, default, 0, Raylib_cs.Color.White)),
            ("bg 1:1", () => RL.DrawTexturePro(gpu, src, new Raylib_cs.Rectangle(0, 0, src.Width, src.Height), default, 0, Raylib_cs.Color.White)),
            ("rect white", () => RL.DrawRectangle(0, 0, 1024, 768, Raylib_cs.Color.White)),
            ("rect half", () => RL.DrawRectangle(0, 0, 1024, 768, new Raylib_cs.Color(0, 0, 0, 128))),
            ("bg x2", () => { RL.DrawTexturePro(gpu, src, dest, default, 0, Raylib_cs.Color.White); RL.DrawTexturePro(gpu, src, dest, default, 0, Raylib_cs.Color.White); }),
        };
        for (var round = 0; round < 3; round++)
            foreach (var (name, draw) in cases)
            {
                RL.SetTextureFilter(plain, Raylib_cs.TextureFilter.Bilinear);
                var s = new Sample();
                s.Run(Frames * 3, () => { RL.BeginDrawing(); RL.ClearBackground(Raylib_cs.Color.Black); draw(); RL.EndDrawing(); });
                Console.WriteLine($"  {screen} {name,-22} {s.Median:0.00} ms, CPU {s.CpuMsPerFrame:0.00}");
            }
        RL.UnloadTexture(plain);
        RL.UnloadTexture(pot);
        RL.UnloadImage(img);
    }

    public static void Run(string screen, DrawList list, BareReplay bare)
    {
        RL.SetTargetFPS(0);
        var items = list.Items.ToList();
        bare.Record(list);
        var whole = Cost(bare, null);
        var rows = new List<(double Saved, string Line)>();
        for (var i = 0; i < bare.Count; i++)
        {
            var saved = whole - Cost(bare, i);
            rows.Add((saved, $"  {saved,6:0.00} ms  {bare.Describe(i)}"));
        }
        Console.WriteLine($"{screen}: {items.Count} items, bare replay {whole:0.00} ms CPU a frame; without each item:");
        foreach (var (_, line) in rows.OrderByDescending(r => r.Saved)) Console.WriteLine(line);
    }

    private static double Cost(BareReplay bare, int? skip)
    {
        var sample = new Sample();
        sample.Run(Frames, () =>
        {
            RL.BeginDrawing();
            RL.ClearBackground(Raylib_cs.Color.Black);
            bare.Draw(skip);
            RL.EndDrawing();
        });
        return sample.CpuMsPerFrame;
    }
}
