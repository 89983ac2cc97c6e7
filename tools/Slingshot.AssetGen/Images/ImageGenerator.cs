namespace Slingshot.AssetGen.Images;

public static class ImageGenerator
{
    public static int Run(string repoRoot)
    {
        Console.Error.WriteLine("ImageGenerator: not written yet");
        return 1;
    }
}
