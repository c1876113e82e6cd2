/*
 * Takes pictures of the gallery families into the named folder, prints the notes and faults
 * gathered on the way, and turns them into an exit code.
 */
namespace Hushfoot.Playtest;

internal static class GalleryVerb
{
    public static int Run(Arguments arguments)
    {
        using var common = new CommonOptions(arguments);
        string only = arguments.TakeValue("--only") ?? "";
        string folder = arguments.Operand("folder");

        var gallery = new Gallery(common.InMemory(needsWindow: true), folder, only);
        foreach (var family in GalleryFamily.All())
            gallery.Visit(family);

        foreach (string note in gallery.Notes)
            Console.WriteLine(note);
        foreach (string fault in gallery.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{gallery.ShotCount} pictures in {folder}, {gallery.Faults.Count} faults");
        // Taking no pictures also returns 1, even when no fault was found.
        return gallery.ShotCount > 0 && gallery.Faults.Count == 0 ? 0 : 1;
    }
}
