namespace Hushfoot.Game.Tests;

public sealed class GalleryTests
{
    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    [InlineData("chinesetraditional")]
    public void EveryScreenCanBeReachedAndFitsItsTexts(string language)
    {
        var gallery = new Gallery(new DriverOptions { Language = language });

        foreach (var family in GalleryFamily.All())
            gallery.Visit(family);

        Assert.NotEqual(0, gallery.ShotCount);
        Assert.True(gallery.Faults.Count == 0, string.Join('\n', gallery.Faults));
    }
}
