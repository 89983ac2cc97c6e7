/*
 * Fails when a C# file in the src folder beside the repository's assets has more than 450 lines,
 * and lists each such file with its count.
 */
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Architecture;

public class SourceFileTests
{
    private const int kMaxLines = 450;

    [Fact]
    public void NoSourceFileIsLongerThanTheRuleAllows()
    {
        var src = Path.Combine(Path.GetDirectoryName(TestAssets.RepositoryAssets())!, "src");
        var sep = Path.DirectorySeparatorChar;
        // Separators on both sides limit the filter to whole folder names, so build output is
        // skipped but a folder called "objects" is not.
        var tooLong = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(sep + "obj" + sep) && !f.Contains(sep + "bin" + sep))
            .Select(f => (File: Path.GetRelativePath(src, f), Lines: File.ReadLines(f).Count()))
            .Where(f => f.Lines > kMaxLines)
            .Select(f => $"{f.File}: {f.Lines} lines")
            .ToList();
        Assert.True(tooLong.Count == 0, $"Files over {kMaxLines} lines:\n" + string.Join("\n", tooLong));
    }
}
