/*
 * Visits every gallery family in English and in two Chinese settings, and fails with the list of
 * faults if a shot shows any.
 */
namespace Hushfoot.Game.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void EveryScreenCanBeReachedAndFitsItsTexts() => VisitAll("english");

    [ChineseTheory]
    [InlineData("chinese")]
    [InlineData("chinesetraditional")]
    public void EveryChineseScreenCanBeReachedAndFitsItsTexts(string language) => VisitAll(language);

    private static void VisitAll(string language)
    {
        var gallery = new Gallery(new DriverOptions { Language = language });

        foreach (var family in GalleryFamily.All())
            gallery.Visit(family);

        // Without this check, a gallery that took no shots would pass with an empty fault list.
        Assert.NotEqual(0, gallery.ShotCount);
        Assert.True(gallery.Faults.Count == 0, string.Join('\n', gallery.Faults));
    }
}
