/*
 * Checks which addresses are passed to the desktop's browser and in what form, without starting
 * any process. Opener swaps the process launcher for one that stores the start information and
 * reports success, so the tests can examine the command that would have run. The test runner makes
 * a new instance for every case, so both lists start empty and one entry means one call.
 */
using System.Diagnostics;
using Slingshot.Engine.Platform;

namespace Slingshot.Engine.Tests.Platform;

public sealed class BrowserLinkOpenerTests
{
    private readonly List<string> log = new();
    private readonly List<ProcessStartInfo> started = new();

    private BrowserLinkOpener Opener(DesktopSystem system) => new(log.Add, system, info =>
    {
        started.Add(info);
        return true;
    });

    /// <summary>
    /// Plain paths, option-like text, other schemes and a bare host name all return false. Nothing
    /// may reach the launcher, and exactly one line is logged for each.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/x")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("")]
    [InlineData("example.org")]
    public void AnythingButWebAddressesIsRefusedAndLogged(string url)
    {
        Assert.False(Opener(DesktopSystem.Linux).Open(url));
        Assert.Empty(started);
        Assert.Single(log);
    }

    [Theory]
    [InlineData(DesktopSystem.Linux, "xdg-open")]
    [InlineData(DesktopSystem.MacOS, "open")]
    public void TheAddressIsOneArgumentWithNoShell(DesktopSystem system, string opener)
    {
        const string url = "https://example.org/a b;rm -rf ~&x=$(id)";
        Assert.True(Opener(system).Open(url));

        var info = Assert.Single(started);
        Assert.Equal(opener, info.FileName);
        Assert.False(info.UseShellExecute);
        var argument = Assert.Single(info.ArgumentList);
        // The spaces arrive as %20 while the shell characters stay as they are: with no shell in
        // between, they are just part of a single argument.
        Assert.StartsWith("https://example.org/a%20b;rm%20-rf%20~&x=$(id)", argument);
    }

    [Fact]
    public void WindowsHandsTheAddressToTheShellAsADocument()
    {
        Assert.True(Opener(DesktopSystem.Windows).Open("http://example.org/"));
        var info = Assert.Single(started);
        Assert.Equal("http://example.org/", info.FileName);
        Assert.True(info.UseShellExecute);
        Assert.Empty(info.ArgumentList);
    }

    /// <summary>
    /// The launcher throws as the system does for a program that isn't installed; the caller must
    /// get false, with the reason in the log.
    /// </summary>
    [Fact]
    public void AMissingOpenerIsLoggedNotThrown()
    {
        var opener = new BrowserLinkOpener(log.Add, DesktopSystem.Linux,
            _ => throw new System.ComponentModel.Win32Exception(2, "No such file"));
        Assert.False(opener.Open("https://example.org/"));
        Assert.Contains("No such file", Assert.Single(log));
    }
}
