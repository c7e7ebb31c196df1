/*
 * Covers the choice of rendering path: FindProblem vets the setting, Read turns it into a value,
 * and Choose weighs that against the renderer's name. An explicit path wins over the name, as
 * plain on llvmpipe shows, while auto follows the name and may be written in either case.
 */
using TokenHall.Desktop.Rendering;

namespace TokenHall.Tests.Desktop.Rendering;

public sealed class RenderingPathSettingTests
{
    [Theory]
    [InlineData("", "llvmpipe (LLVM 15.0.6, 256 bits)", RenderingPath.Software)]
    [InlineData("auto", "softpipe", RenderingPath.Software)]
    [InlineData("Auto", "Google SwiftShader", RenderingPath.Software)]
    [InlineData("auto", "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", RenderingPath.Plain)]
    [InlineData("", "NVIDIA GeForce RTX 3060/PCIe/SSE2", RenderingPath.Plain)]
    [InlineData("plain", "llvmpipe (LLVM 15.0.6, 256 bits)", RenderingPath.Plain)]
    [InlineData("software", "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", RenderingPath.Software)]
    public void AutoDrawsInSoftwareOnlyOnASoftwareRasteriser(string setting, string renderer, RenderingPath drawn)
    {
        var settings = new TestSettings { [RenderingPaths.Setting] = setting };
        Assert.Null(RenderingPaths.FindProblem(settings));
        Assert.Equal(drawn, RenderingPaths.Choose(RenderingPaths.Read(settings), renderer));
    }

    /// <summary>
    /// Enum.TryParse takes numbers and comma-separated names, so "1" and "plain,software" would
    /// slip through a check that relied on it alone.
    /// </summary>
    [Theory]
    [InlineData("fast")]
    [InlineData("1")]
    [InlineData("plain,software")]
    public void AnyOtherValueStopsTheStartWithALineThatNamesTheSetting(string setting)
    {
        var problem = RenderingPaths.FindProblem(new TestSettings { [RenderingPaths.Setting] = setting });
        Assert.Equal("The setting Rendering:Path must be auto, plain or software.", problem);
    }
}
