using System.Reflection;
using System.Text.RegularExpressions;

namespace Hushfoot.Tests;

/// <summary>
/// What the code asks for by name exists in the content. Templates are built under an inactive shelf, so that their trees
/// and animators can be read without any hook running. The names are what the source passes to the look-ups, a text or a
/// constant, and the path and label constants: most of those calls lie on paths that only a long journey reaches, so
/// reading the source is the only way to see them all at once. Keys that the code builds are enumerated over their ranges.
/// </summary>
public sealed partial class ReferenceTests : IDisposable
{
    private static readonly Assembly Game = typeof(GameManager).Assembly;

    private static readonly Lazy<(string Name, string Value)[]> Constants = new(() =>
        [.. from type in Game.GetTypes().Concat(typeof(GameContent).Assembly.GetTypes())
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where field.IsLiteral && field.FieldType == typeof(string)
            select (field.Name, (string)field.GetRawConstantValue()!)]);

    private static readonly Lazy<string[]> Sources = new(() =>
        [.. Directory.EnumerateFiles(Path.Combine(FindRepository(), "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(File.ReadAllText)]);

    private readonly TestRuntime run = new(GameContent.Catalog);
    private readonly SceneObject shelf;

    public ReferenceTests()
    {
        shelf = SceneObject.Create("shelf");
        shelf.IsActive = false;
        foreach (string path in GameContent.Catalog.PathsOf<Template>())
            Resources.Instantiate(path, shelf);

        // A scene makes its own roots: each is put on the shelf before it is created, so that its hooks stay asleep too.
        foreach (string name in GameContent.Catalog.PathsOf<SceneBuilder>())
            new Template(name, _ => Shelve(GameContent.Catalog.Find<SceneBuilder>(name)!.Build)).Instantiate(shelf);
    }

    private void Shelve(Action build)
    {
        var before = run.Runtime.Scenes.Roots.ToHashSet();
        build();
        foreach (var root in run.Runtime.Scenes.Roots.Except(before).ToList())
        {
            root.IsActive = false;
            root.SetParent(shelf);
        }
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_path_that_the_code_loads_is_registered()
    {
        var paths = GameContent.Catalog.Paths.ToList();
        var constants = Constants.Value.Where(constant => constant.Name.EndsWith("Path", StringComparison.Ordinal));
        var asked = constants.Select(constant => constant.Value).Concat(Arguments(LoadCall()))
            .Concat(Enumerable.Range(1, Bodies.All.Count).Select(n => PlayerCloth.BodyTemplate + n));

        // A constant that the code extends, as in Folder + name, names a family of paths.
        var stems = constants.Where(constant => Sources.Value.Any(source => source.Contains(constant.Name + " +", StringComparison.Ordinal)));
        None(asked.Distinct().Where(path => !paths.Contains(path) && !stems.Any(stem => stem.Value == path && paths.Any(found => found.StartsWith(path, StringComparison.Ordinal)))).Order());
    }

    [Fact]
    public void Every_sound_that_the_code_plays_has_a_row_and_a_clip()
    {
        string[] numbered = [.. Numbered("Get", 7), .. Numbered("Pass", 7), .. Numbered("GetCoin", 6)];
        var asked = Arguments(SoundCall()).Concat(numbered).Distinct();

        None(asked.Where(key => SoundTemplate.Tem(key) is not { } row || Resources.Find<AudioClip>(row.ClipPath) is null).Order());
    }

    [Fact]
    public void Every_text_key_of_a_label_a_look_up_or_a_table_is_in_the_string_table()
    {
        var labels = shelf.FindAllInChildren<Label>().Select(label => label.Owner.Name).Where(name => name.StartsWith('@'));
        var named = Constants.Value.Select(constant => constant.Value).Where(value => LabelKey().IsMatch(value));
        var built = new[]
        {
            Numbered("wish:RandomText", 8), Numbered("wish:Result1_", 4), Numbered("wish:Result2_", 50),
            Numbered("@wish:Result1_special", IdleWishLayerPop.SpecialLooks), Numbered("wish:FlyText", IdleWishTextFly.FlyTexts),
            ["collect:hat", "collect:body", "collect:scarf", "collect:pet", "@ui:LifeLeftBuyTime"],
            Enum.GetNames<LevelMissionManager.OpSign>().Select(sign => "op:" + sign),
        }.SelectMany(keys => keys);
        var asked = labels.Concat(named).Concat(Arguments(TextCall())).Concat(built);

        None(asked.Distinct().Where(key => StringTemplate.Tem(key) is null).Order());
        None(KeyListGaps());
    }

    /// <summary>Parts and animator parameters that the code looks for and copes without, and that our screens do without.</summary>
    private static readonly string[] LeftOut =
    [
        "CutScreen", // no panel opens with the blank cut
        "moregameBtn", // shown only where the platform offers more games, which a desktop never does
        "player", // each body carries its animator on its own root
        "qrcode", // the photo carries no code to scan
        "New", // the missions' tab lights its marker without an animator
    ];

    [Fact]
    public void Every_object_name_and_animator_state_that_the_code_asks_for_is_in_a_template()
    {
        var objects = shelf.SelfAndDescendants();
        var names = objects.Select(part => part.Name).Concat(Arguments(NamingCall())).ToHashSet();
        var graphs = objects.SelectMany(part => part.Components.OfType<Animator>()).Select(animator => animator.Graph).Distinct().ToList();

        var asked = Arguments(NameCall()).SelectMany(path => path.Split('/')).Except(LeftOut);
        None(asked.Distinct().Where(name => !names.Contains(name)).Order());
        None(Arguments(StateCall()).Distinct().Where(state => !graphs.Any(graph => graph.FindState(state) is not null)).Order());
        None(Arguments(ParameterCall()).Except(LeftOut).Distinct().Where(parameter => !graphs.Any(graph => graph.HasParameter(parameter))).Order());
    }

    private static void None(IEnumerable<string> missing)
    {
        var list = missing.ToList();
        Assert.True(list.Count == 0, "Missing: " + string.Join(", ", list));
    }

    /// <summary>A key-list column resolves its keys as the table is read, and leaves a gap for one that the texts lack.</summary>
    private static IEnumerable<string> KeyListGaps() =>
        from table in Game.GetTypes()
        where table.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(ConfigTable<>)
        let rows = (System.Collections.IEnumerable)table.BaseType!.GetMethod("Lis")!.Invoke(null, [Array.Empty<object>()])!
        from row in rows.Cast<object>()
        from column in table.GetProperties().Where(property => property.PropertyType == typeof(IReadOnlyList<StringTemplate?>))
        where ((IReadOnlyList<StringTemplate?>)column.GetValue(row)!).Contains(null)
        select $"{table.Name} {table.GetProperty("key")!.GetValue(row)} {column.Name}";

    /// <summary>What a look-up is given: a text, or a constant of the game by its name (every constant of that name).</summary>
    private static IEnumerable<string> Arguments(Regex call) =>
        from source in Sources.Value
        from Match match in call.Matches(source)
        from Capture capture in match.Groups["name"].Captures
        let argument = capture.Value
        from value in argument.StartsWith('"') ? [argument.Trim('"')] : ConstantsNamed(argument[(argument.LastIndexOf('.') + 1)..])
        select value;

    private static IEnumerable<string> ConstantsNamed(string name) =>
        Constants.Value.Where(constant => constant.Name == name).Select(constant => constant.Value);

    private static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(1, count).Select(n => stem + n);

    // An argument is a whole text or a constant's name, alone or on either side of a choice; a text that the code extends is
    // checked as a family above.
    private const string Value = @"(?<name>""[^""]+""|([A-Z]\w*\.)?[A-Z]\w*)\s*";
    private const string Argument = @"([\w.!]+ \? " + Value + ": )?" + Value + "[,)]";

    [GeneratedRegex(@"\b(InstantiatePrefab|Resources\.(Load|Find|Instantiate)(<\w+>)?|PanelManager\.Create<\w+>)\(" + Argument)]
    private static partial Regex LoadCall();

    [GeneratedRegex(@"\b(PlayEffect|PlayBackground|StopEffect)\(" + Argument)]
    private static partial Regex SoundCall();

    [GeneratedRegex(@"\b(TextOf|StringTemplate\.Format|StringTemplate\.Tem|ShowTip|Lines)\(" + Argument)]
    private static partial Regex TextCall();

    [GeneratedRegex(@"^@\w+:\w+$")]
    private static partial Regex LabelKey();

    [GeneratedRegex(@"(?<!Resources\.)\b(GetDescendant|FindDescendant|GetChild|FindChild|Get<\w+>|Find<\w+>|Scenes\.Find|Scenes\.Get|FindGameObjectByNameInAllChildren\(\w+,|FindComponent<\w+>\(\w+,)\(?\s*" + Argument)]
    private static partial Regex NameCall();

    /// <summary>An object that the code makes or renames at run time.</summary>
    [GeneratedRegex(@"(\bSceneObject\.Create\(|\bAddChild\(|\.Name = )" + Value + "[,);]")]
    private static partial Regex NamingCall();

    [GeneratedRegex(@"\b(Play|Replay)\(" + Argument)]
    private static partial Regex StateCall();

    [GeneratedRegex(@"\b(SetBool|SetTrigger)\(" + Argument)]
    private static partial Regex ParameterCall();

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Hushfoot.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return folder.FullName;
    }
}
