/*
 * Checks the shape of the whole repository rather than the behaviour of the game. Project files
 * are read as XML for their references, source text is searched for library use and static
 * buffers, and the built assemblies are searched by reflection for static fields that can change.
 * Sources and the project check start from the folder that FindRepository finds, so the tests have
 * to run from inside the repository.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hushfoot.Game.Tests;

public sealed partial class ArchitectureTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string Repository = FindRepository();

    [Theory]
    [InlineData("Engine")]
    [InlineData("Game", "Engine")]
    [InlineData("Content", "Game")]
    [InlineData("Host", "Engine")]
    [InlineData("Desktop", "Content", "Host")]
    public void ReferencesRunOneWay(string project, params string[] expected)
    {
        var file = XDocument.Load(Path.Combine(Repository, "src", $"Hushfoot.{project}", $"Hushfoot.{project}.csproj"));

        var referenced = file.Descendants("ProjectReference").Select(item => Path.GetFileName((string)item.Attribute("Include")!));

        // The references are sorted before the comparison, so the expected names must be given in
        // alphabetical order. An extra reference fails as surely as a missing one.
        Assert.Equal(expected.Select(name => $"Hushfoot.{name}.csproj"), referenced.Order());
    }

    [Theory]
    [InlineData("Jitter2", "src/Hushfoot.Engine/Physics/")]
    [InlineData("Raylib_cs", "src/Hushfoot.Desktop/")]
    public void ALibraryIsSeenOnlyByItsOwnLayer(string library, string layer)
    {
        // Matches a using directive, also a static one or an alias, a qualified name such as
        // Jitter2.World, and a project-wide Using item. A package reference alone does not match.
        var use = new Regex($@"using (static |\w+ = )?{library}\b|\b{library}\.[A-Z]|<Using Include=""{library}");

        var users = Sources().Where(source => use.IsMatch(source.Text)).Select(source => source.Path).ToList();

        // Without this, a pattern that matches nothing would let the check below pass on an empty
        // list.
        Assert.NotEmpty(users);
        Assert.All(users, path => Assert.StartsWith(layer, path));
    }

    // A static that changes is shared by every runtime in the process: keep such state in a PerRuntime<T>.
    [Fact]
    public void NoStaticIsMutable()
    {
        string[] assemblies = ["Hushfoot.Engine", "Hushfoot.Game", "Hushfoot.Content", "Hushfoot.Host", "hushfoot", "Playtest"];
        var mutable = assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(IsMutable)
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");
        var buffers = Sources().SelectMany(source => StaticBuffer().Matches(source.Text).Select(match => $"{source.Path}: {match}"));

        // The one exception is the mechanism itself: which runtime this thread is driving.
        string[] offenders = [.. mutable.Concat(buffers).Except(["Runtime.current"])];
        Assert.True(offenders.Length == 0, $"Make these per-runtime, immutable or read-only:\n{string.Join('\n', offenders)}");
    }

    private static bool IsMutable(FieldInfo field)
    {
        if (field.IsLiteral)
            return false;
        if (!field.IsInitOnly)
            return true;

        // A private array may be a table of constants. One that is made empty, to be filled later, is found in the source.
        var type = field.FieldType;
        // A field name that starts with '<' backs an auto-property. The field is private, but the
        // property may hand the array out, so it counts as mutable.
        if (type.IsArray)
            return !field.IsPrivate || field.Name.StartsWith('<');
        // The namespaces are compared whole, so immutable and frozen collections, which live in
        // namespaces of their own, pass. The IEnumerable test spares comparers, which share a
        // namespace with List.
        bool isCollection = type.Namespace is "System.Collections" or "System.Collections.Generic" or "System.Collections.Concurrent"
            && typeof(IEnumerable).IsAssignableFrom(type);
        bool isReadOnly = type.Name.StartsWith("IReadOnly", StringComparison.Ordinal) || type.Name == typeof(IEnumerable<>).Name;
        return (isCollection && !isReadOnly) || type == typeof(StringBuilder) || type == typeof(Random) || type == typeof(RandomSource);
    }

    /// <summary>
    /// Finds an array made with a size, such as "static readonly byte[] scratch = new byte[256]".
    /// Empty brackets followed by a list of values do not match.
    /// </summary>
    [GeneratedRegex(@"static readonly \S+\[,*\] \w+ = new \S+\[[^\]]+\]")]
    private static partial Regex StaticBuffer();

    /// <summary>
    /// The pattern "*.cs*" takes in .csproj files as well as code. Paths are made relative with
    /// forward slashes so that the layer prefixes and the folder filters work on any system.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> Sources() =>
        from folder in new[] { "src", "tools" }
        from file in Directory.EnumerateFiles(Path.Combine(Repository, folder), "*.cs*", SearchOption.AllDirectories)
        let path = Path.GetRelativePath(Repository, file).Replace('\\', '/')
        where !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal)
        select (path, File.ReadAllText(file));

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Hushfoot.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return folder.FullName;
    }
}
