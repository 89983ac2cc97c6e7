namespace Slingshot.AssetGen.Sounds;

public static class SoundGenerator
{
    public static int Run(string repoRoot)
    {
        Console.Error.WriteLine("SoundGenerator: not written yet");
        return 1;
    }
}
