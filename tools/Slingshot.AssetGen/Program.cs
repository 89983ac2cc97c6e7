/*
 * Runs the asset generator named on the command line, or all of them in turn, against one root
 * folder. The exit code is the chosen job's own, 1 when a job fails under all, or 2 for an unknown
 * name.
 */
using Slingshot.AssetGen;

// Regenerates the committed assets. Usage: dotnet run --project tools/Slingshot.AssetGen -- [images|portraits|sounds|all] [--root DIR]
var what = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? "all";
var rootIndex = Array.IndexOf(args, "--root");
var root = rootIndex >= 0 && rootIndex + 1 < args.Length ? args[rootIndex + 1] : RepoPaths.FindRoot();

var jobs = new Dictionary<string, Func<string, int>>
{
    ["images"] = Slingshot.AssetGen.Images.ImageGenerator.Run,
    ["portraits"] = Slingshot.AssetGen.Portraits.PortraitGenerator.Run,
    ["sounds"] = Slingshot.AssetGen.Sounds.SoundGenerator.Run,
};

if (what == "all")
{
    // Stops at the first failing job, so later ones do not run.
    foreach (var job in jobs.Values)
        if (job(root) != 0) return 1;
    return 0;
}
if (!jobs.TryGetValue(what, out var run))
{
    Console.Error.WriteLine($"Unknown job '{what}'. Jobs: {string.Join(", ", jobs.Keys)}, all.");
    return 2;
}
return run(root);
