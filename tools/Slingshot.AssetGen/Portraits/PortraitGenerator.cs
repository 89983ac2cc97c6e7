namespace Slingshot.AssetGen.Portraits;

public static class PortraitGenerator
{
    public static int Run(string repoRoot)
    {
        Console.Error.WriteLine("PortraitGenerator: not written yet");
        return 1;
    }
}
