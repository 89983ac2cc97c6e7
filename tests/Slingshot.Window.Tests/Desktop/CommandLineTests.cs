/*
 * Checks how CommandLine.Parse turns an argument list into DesktopOptions. A good list gives an
 * options object, a bad one gives null together with a message, and the tests look at one or both
 * of these results. The last test reads the usage text instead and holds the README to it.
 */
using Slingshot.Desktop;

namespace Slingshot.Window.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void NoArgumentsMeanEveryDefault()
    {
        var options = CommandLine.Parse([], out var error);
        Assert.Equal(new DesktopOptions(), options);
        Assert.Equal("", error);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        var options = CommandLine.Parse(
            ["--size", "1280x960", "--fullscreen", "--data-dir", "saves", "--mute", "--seed", "-7", "--frames", "30",
             "--screenshot", "out.png", "--test-scene"], out _);
        // Two separate instances are compared, so this relies on DesktopOptions having value
        // equality.
        Assert.Equal(new DesktopOptions
        {
            Size = (1280, 960),
            Fullscreen = true,
            DataDir = "saves",
            Mute = true,
            Seed = -7,
            Frames = 30,
            Screenshot = "out.png",
            TestScene = true,
        }, options);
    }

    /// <summary>
    /// The capital X in the first case shows that the separator may be written in either case.
    /// </summary>
    [Theory]
    [InlineData("--size=800X600")]
    [InlineData("--size", "800x600")]
    public void ValuesMayFollowWithASpaceOrAnEqualsSign(params string[] args)
    {
        Assert.Equal((800, 600), CommandLine.Parse(args, out _)!.Size);
    }

    [Theory]
    [InlineData("https://promo.example.org")]
    [InlineData("http://127.0.0.1:8642")]
    [InlineData("off")]
    public void APromotionServerIsHttpsOrThisComputerOrOff(string host) =>
        Assert.Equal(host, CommandLine.Parse(["--promo-host", host], out _)!.PromoHost);

    [Theory]
    [InlineData("-h")]
    [InlineData("--help")]
    [InlineData("--mute", "--help")]
    public void HelpIsRecognised(params string[] args) => Assert.True(CommandLine.Parse(args, out _)!.ShowHelp);

    /// <summary>
    /// The first string is the text the message must contain and the rest is the command line,
    /// which is why option names appear twice. The row "--frames", "--frames", "--mute" parses
    /// "--frames --mute": a following option is not taken as the value.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size")]
    [InlineData("--size", "--size", "big")]
    [InlineData("--size", "--size", "100x100")]
    [InlineData("--size", "--size", "1024x768x2")]
    [InlineData("--size", "--size", "99999x768")]
    [InlineData("--frames", "--frames", "0")]
    [InlineData("--frames", "--frames", "ten")]
    [InlineData("--frames", "--frames", "--mute")]
    [InlineData("--seed", "--seed", "1.5")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--screenshot", "--screenshot")]
    [InlineData("--promo-host", "--promo-host")]
    [InlineData("--promo-host: \"http://promo.example.org\" is neither https", "--promo-host", "http://promo.example.org")]
    [InlineData("--promo-host: \"javascript:alert(1)\"", "--promo-host", "javascript:alert(1)")]
    [InlineData("not an option", "--speed", "9")]
    [InlineData("not an option", "level43")]
    public void MistakesGiveAMessageThatNamesTheProblem(string expected, params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.Contains(expected, error);
    }

    [Fact]
    public void TheReadmeExplainsEveryOptionThatHelpLists()
    {
        var readme = File.ReadAllText(Path.Combine(DesktopProgram.RepositoryRoot(), "README.md"));
        // Multiline lets ^ match at each line of the usage text, so an option counts when it is
        // the first word on an indented line.
        var options = System.Text.RegularExpressions.Regex.Matches(CommandLine.Usage, @"^\s+(--[a-z-]+)", System.Text.RegularExpressions.RegexOptions.Multiline)
            .Select(m => m.Groups[1].Value).ToList();
        // Assert.All passes on an empty list, so without this a changed usage layout would go
        // unnoticed.
        Assert.NotEmpty(options);
        // Only the start of the table cell is matched, which leaves room for a value after the
        // option's name.
        Assert.All(options, o => Assert.Contains("| `" + o, readme));
    }
}
