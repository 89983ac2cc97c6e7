using Xunit.Abstractions;

namespace Slingshot.Assets.Tests.Portraits;

public class PortraitLikenessTests(ITestOutputHelper output)
{
    // Portraits are compared by their gist: 20-pixel cells blurred over their neighbours, roughly what is left of a
    // face when you squint at the question box. The yardstick is a portrait against itself moved by 2 pixels, a
    // change nobody would notice; two presidents must differ by at least twice the larger of their two yardsticks.
    private const int Grid = 12;
    private const int Blur = 1;
    private const int Nudge = 2;
    private const float TimesNudge = 2f;

    [Fact]
    public void EveryPairOfPortraitsDiffersClearly()
    {
        var images = PortraitImage.Ids.ToDictionary(id => id, id => PortraitImage.Load(id, lowRes: false));
        var gists = images.ToDictionary(p => p.Key, p => Thumbnail.Of(p.Value, Grid, Blur));
        var nudge = images.ToDictionary(p => p.Key, p => gists[p.Key].DifferenceTo(Thumbnail.Of(p.Value, Grid, Blur, Nudge, Nudge)));

        var pairs = (
            from a in PortraitImage.Ids
            from b in PortraitImage.Ids
            where a < b
            let d = gists[a].DifferenceTo(gists[b])
            select (a, b, d, margin: d / (TimesNudge * Math.Max(nudge[a], nudge[b])))).OrderBy(p => p.margin).ToList();
        output.WriteLine($"nudge differences {nudge.Values.Min():F2} to {nudge.Values.Max():F2}; closest pairs (difference, times the threshold): "
            + string.Join(", ", pairs.Take(12).Select(p => $"{p.a}/{p.b} {p.d:F2} x{p.margin:F2}")));

        var alike = pairs.Where(p => p.margin <= 1).Select(p => $"{p.a}/{p.b} ({p.d:F2})").ToList();
        Assert.True(alike.Count == 0, $"Portraits too alike: {string.Join(", ", alike)}");
    }

    [Fact]
    public void TheSmallVariantShowsTheSamePicture()
    {
        foreach (var id in PortraitImage.Ids)
        {
            var full = PortraitImage.Load(id, lowRes: false);
            var gist = Thumbnail.Of(full, Grid, Blur);
            var nudge = gist.DifferenceTo(Thumbnail.Of(full, Grid, Blur, Nudge, Nudge));
            var small = Thumbnail.Of(PortraitImage.Load(id, lowRes: true), Grid, Blur);
            Assert.True(gist.DifferenceTo(small) < nudge, $"President{id}LowRes differs from President{id} by more than a {Nudge}-pixel nudge");
        }
    }
}
