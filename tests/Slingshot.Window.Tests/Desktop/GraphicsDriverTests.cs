/*
 * Checks that GraphicsDriver.IsSoftware tells software rasterisers from graphics cards by the
 * renderer's name alone, with names as different drivers and systems report them.
 */
using Slingshot.Desktop.Raylib;

namespace Slingshot.Window.Tests.Desktop;

public sealed class GraphicsDriverTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("Apple Software Renderer", true)]
    // Hardware drivers may name the compiler they use; that is not the software rasteriser.
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Apple M1", false)]
    [InlineData(null, false)]
    public void SoftwareRasterisersAreToldFromGraphicsCards(string? renderer, bool software)
    {
        // A null name counts as hardware, so an unknown renderer is not treated as a software one.
        Assert.Equal(software, GraphicsDriver.IsSoftware(renderer));
    }
}
