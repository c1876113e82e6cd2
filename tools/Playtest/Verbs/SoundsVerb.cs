/*
 * Saves each clip of the sound table as a WAV file named after its key, writes a table of them to
 * sounds.md, and returns 1 if the sheet has faults.
 */
namespace Hushfoot.Playtest;

internal static class SoundsVerb
{
    public static int Run(Arguments arguments)
    {
        using var common = new CommonOptions(arguments);
        string folder = arguments.Operand("folder");
        Directory.CreateDirectory(folder);

        using var game = new Driver(common.InMemory());
        game.Runtime.MakeCurrent();
        // The list is made once because the files, the sheet and the final count all use the same
        // loaded clips.
        var clips = SoundTemplate.Dic().Values.Select(row => (row.key, Resources.Load<AudioClip>(row.ClipPath))).ToList();
        foreach (var (key, clip) in clips)
            Wav.Write(Path.Combine(folder, key + ".wav"), clip);

        var sheet = new SoundSheet(clips);
        string table = sheet.Format();
        File.WriteAllText(Path.Combine(folder, "sounds.md"), table);
        Console.Write(table);
        foreach (string fault in sheet.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{clips.Count} clips in {folder}, {sheet.Faults.Count} faults");
        return sheet.Faults.Count == 0 ? 0 : 1;
    }
}
