namespace Hushfoot.Content;

/// <summary>
/// The colours of one level and of the sky around it. Floors stay mid-value, so that the pale light of a guard, the white hero
/// and the dark guards all read on them; walls are the palest ground.
/// </summary>
public sealed record LevelTheme(string Name, Color SkyTop, Color SkyMid, Color SkyBottom, Color FloorA, Color FloorB, Color Wall, Color Skirt, Color Leaf)
{
    /// <summary>Where the sky's three colours stand, from the top of the picture down.</summary>
    private const float TopStop = 0, MiddleStop = .47f, BottomStop = .94f;

    private static readonly LevelTheme[] Themes =
    [
        new("Dusk", 0x1D1856, 0x6B44A8, 0xFFAA9C, 0x4AB28A, 0x399A7E, 0xFFE2C0, 0xA8668A, 0xFF8FB4),
        new("Lagoon", 0x1257B0, 0x36B0E0, 0xCFF8E8, 0xE89A66, 0xDA8A5A, 0xFFF4DE, 0xB4625A, 0x3CC888),
        new("Moonlit", 0x0A1240, 0x1C4590, 0x74DCD8, 0x8C8CEC, 0x7B79DC, 0xF2E8FF, 0x5248A6, 0x4FE0B8),
        new("Maple", 0x45184F, 0xC44E6C, 0xFFCC8A, 0x48A8AC, 0x3A959E, 0xFFE4BE, 0x8C4A60, 0xFF8A38),
        new("Sorbet", 0x5A48C8, 0xC98AE0, 0xFFE0D0, 0xE876A0, 0xD96694, 0xFFF2E4, 0x9C58A8, 0x6EE0C0),
        new("Meadow", 0x2A74D8, 0x74C4F4, 0xFFF4CC, 0x70BC5C, 0x5CA852, 0xFFF0D2, 0xAC7250, 0xFFC83C),
        new("Glacier", 0x14286E, 0x5078CC, 0xE4EEFF, 0x7C9CDC, 0x6C8ACE, 0xF4FAFF, 0x4462AC, 0xD8C8FF),
        new("Ember", 0x1E0E30, 0x74203E, 0xFF9450, 0x9678A8, 0x86689A, 0xFFD0A8, 0x6C3A60, 0xFF5C48),
        new("Jade", 0x06303C, 0x147468, 0xD0F0A0, 0x5CAC78, 0x4C9A6C, 0xF4F0CC, 0x6C7058, 0xFFA878),
        new("Dune", 0x3C3C9C, 0xE08488, 0xFFE4A4, 0xCC7250, 0xBC6448, 0xFFE6B4, 0x94485A, 0x48B89C),
        new("Orchid", 0x180C3C, 0x54209A, 0xFF84CC, 0x52B0A8, 0x449E9A, 0xFFD8F0, 0x5C3494, 0xFF6CC0),
        new("Harbour", 0x24385C, 0x5C8CA4, 0xFFE0BC, 0x5C9CB0, 0x4E8CA2, 0xFFDCC4, 0x7C5868, 0xFF7C68),
        new("Aurora", 0x080E2C, 0x14566C, 0x8CF4BC, 0xAC7CD0, 0x9C6CC2, 0xE4FFF0, 0x40407C, 0xFFD45C),
    ];

    /// <summary>In the order of their numbers: theme 1 is the first.</summary>
    public static IReadOnlyList<LevelTheme> All => Themes;

    /// <summary>From 1.</summary>
    public int Number => Array.IndexOf(Themes, this) + 1;

    /// <summary>The sky's stops, as the background reads them.</summary>
    public Gradient Sky => new(new(SkyTop, TopStop), new(SkyMid, MiddleStop), new(SkyBottom, BottomStop));

    /// <summary>Bushes are green in every theme, touched by the theme's leaf.</summary>
    public Color Shrub => Color.Lerp(0x4CC474, Leaf, .12f);

    /// <summary>A theme by its number; the number 0, which is what a level has before the first draw, shows the first.</summary>
    public static LevelTheme Of(int number) => All[Math.Clamp(number, 1, All.Count) - 1];
}
