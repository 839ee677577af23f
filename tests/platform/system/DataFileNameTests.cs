/*
 * Checks that DataFiles.IsPlainName refuses paths, a leading dot, the empty name and the Windows
 * device names, whatever their case and even with an extension, a trailing dot or space or a
 * superscript digit, while longer names that merely begin like a device, such as COM10, pass.
 */
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class DataFileNameTests
{
    [Theory]
    [InlineData("pic", true)]
    [InlineData("com.brookmere.game", true)]
    [InlineData("console", true)]
    [InlineData("COM10", true)]
    [InlineData("nul_pic.png", true)]
    [InlineData("CON", false)]
    [InlineData("nul", false)]
    [InlineData("Aux.png", false)]
    [InlineData("PRN.tar.gz", false)]
    [InlineData("com1", false)]
    [InlineData("LPT9.png", false)]
    [InlineData("COM0", false)]
    [InlineData("lpt0.x", false)]
    [InlineData("CON.", false)]
    [InlineData("NUL..", false)]
    [InlineData("COM\u00b9", false)]
    [InlineData("NUL ", false)]
    [InlineData("../pic", false)]
    [InlineData(".pic", false)]
    [InlineData("", false)]
    public void DeviceNamesAndPathsAreNoPlainNames(string name, bool plain) => Assert.Equal(plain, DataFiles.IsPlainName(name));
}
