using System.Text;
using Slingshot.Desktop.Raylib;

namespace Slingshot.Window.Tests.Desktop;

public class PasteTests
{
    [Theory]
    [InlineData("Zoë", 3)] // "ë" cut after its first byte
    [InlineData("Sam🇺🇸", 5)] // a flag cut inside its first letter
    [InlineData("Abe", 3)]
    public void TheStartOfAClipboardCutInsideACharacterReadsWithoutABrokenOne(string pText, int pBytes)
    {
        var bytes = Encoding.UTF8.GetBytes(pText)[..pBytes];
        var read = RaylibInput.DecodeWhole(bytes);
        Assert.StartsWith(read, pText);
        Assert.DoesNotContain('\uFFFD', read);
    }
}
