namespace Hushfoot.Content;

/// <summary>
/// Dresses a wall or a piece of ground in the theme of the level. It waits for the first frame, when the factory has placed
/// the cell and its neighbours can be read: a skirt hangs wherever the ground meets the sky, and walls grow their plants.
/// </summary>
internal sealed class CellLook(CellLook.Kind kind, MeshRenderer look) : Component
{
    /// <summary>Out of a hundred walls.</summary>
    private const int TreeChance = 40, BushChance = 14, LanternChance = 8;

    /// <summary>One in so many nooks of bare floor.</summary>
    private const int PosyChance = 3;

    public enum Kind
    {
        Ground,
        Wall,
    }

    protected override void OnStart()
    {
        var hub = LevelManager.Instance;
        var theme = LevelTheme.Of(hub.GetCurrentColorIndex());
        var cells = LevelCells.Of(hub.LoadedLevel, Owner.LocalPosition);
        if (kind == Kind.Wall)
            DressWall(theme, cells);
        else
            DressGround(theme, cells);
    }

    private void DressGround(LevelTheme theme, LevelCells cells)
    {
        look.Mesh = Blocks.TileOf(theme, cells.IsFirstTone, cells.IsEnclosed);
        if (cells.MeetsSky)
        {
            var skirt = look.Owner.AddChild("skirt");
            skirt.Add(new SkirtFold(skirt.Add(new MeshRenderer(Blocks.SkirtOf(theme, cells.Hash, cells.IsSeenFromTheFront)) { CastsShadow = false })));
        }

        // Flowers grow in the corners of the garden, on bare floor only, so that nothing of the game's hides among them.
        bool isNook = cells.MeetsSky || cells.IsWall(0, -1) || cells.IsWater(1, 0);
        if (cells.IsBareFloor && isNook && cells.Hash / 7 % PosyChance == 0)
            look.Owner.AddChild("posy").Add(new MeshRenderer(Blocks.PosyOf(theme, cells.Hash / 100)) { CastsShadow = false });
    }

    private void DressWall(LevelTheme theme, LevelCells cells)
    {
        look.Mesh = Blocks.WallOf(theme);
        int roll = cells.Hash % 100;
        var top = new Vector3(0, Blocks.WallHeight - .5f, 0);

        // A tree hides what lies behind it, so it grows only on the rim, with sky behind it. Its shadow would only smudge the caps.
        if (roll < TreeChance && cells.IsAir(0, -1))
            look.Owner.AddChild("tree", top).Add(new MeshRenderer(Blocks.TreeOf(theme, cells.Hash / 100)) { CastsShadow = false });
        else if (roll >= TreeChance && roll < TreeChance + BushChance)
            look.Owner.AddChild("bush", top).Add(new MeshRenderer(Blocks.BushOf(theme, cells.Hash / 100)));
        else if (roll >= TreeChance + BushChance && roll < TreeChance + BushChance + LanternChance && !cells.IsWall(0, 1))
            AddLantern(top);
    }

    private void AddLantern(Vector3 top)
    {
        var lantern = look.Owner.AddChild("lantern", top);
        lantern.Add(new MeshRenderer(Blocks.Lantern) { CastsShadow = false });

        // Faint, or it burns the pale cap out.
        lantern.AddChild("glow", new Vector3(0, .35f, -.1f)).Add(SpriteRenderer.Glow(.8f, 0xFF8A20, .22f));
        lantern.AddChild("pool", new Vector3(0, -Blocks.WallHeight + .02f, -.6f)).Add(SpriteRenderer.Pool(1.6f, 0xFFB050, .22f));
    }
}
