using Hushfoot.Game.Tests;

namespace Hushfoot.Tests;

public sealed class SceneryTests
{
    // A hole of open sky in the middle, water beside it, and sky beyond two corners of the front row.
    private const string GroundLayer = "GameScene/Game/Rotate/Current/GroundLayer";

    private const string Garden = "# # # # # # #/# * . . ~ . #/# . . _ . . #/# . . . . . #/# . @ . ! . #/_ # # # # # _";

    [Fact]
    public void Ground_hangs_a_skirt_wherever_it_meets_the_sky_even_only_across_a_corner()
    {
        using var arena = new Arena(Garden);
        var grounds = Scenes.Get(GroundLayer).Children.Where(cell => cell.Find<Ground>() is not null)
            .ToDictionary(cell => Cell(arena, cell));

        // Beside the hole, diagonally in front of it, and the front row; not behind the hole, nor in the middle.
        // Beside the hole, behind it and diagonally behind it, the front row, and the corner beside the sky at its end;
        // not in front of the hole, which hides the ground's side, nor in the middle.
        Assert.All(new[] { (2, 2), (4, 2), (3, 1), (2, 1), (1, 5), (5, 5), (1, 4) }, cell => Assert.True(HasSkirt(grounds[cell]), $"{cell}"));
        Assert.All(new[] { (3, 3), (1, 1), (2, 3), (3, 4) }, cell => Assert.False(HasSkirt(grounds[cell]), $"{cell}"));

        // The checkerboard: neighbours differ, diagonal neighbours match.
        Assert.NotSame(Tile(grounds[(2, 3)]), Tile(grounds[(3, 3)]));
        Assert.Same(Tile(grounds[(2, 3)]), Tile(grounds[(3, 4)]));
    }

    [Fact]
    public void Water_lies_in_its_cells_and_weed_floats_only_on_water()
    {
        using var arena = new Arena(Garden);
        var water = Scenes.Get(GroundLayer).GetDescendant("water").Get<MeshRenderer>();
        Assert.True(water.Material.IsWater);
        Assert.NotNull(water.Mesh);

        // Weed is drawn at random from the four cells without ground: over the three of sky it stays out of sight.
        var weeds = Scenes.Get("GameScene/Game/Rotate/Current/GameLayer/Move").Children.Where(cell => cell.Components.OfType<EmptyGround>().Any()).ToList();
        Assert.Equal(4, weeds.Count);
        Assert.All(weeds.Where(weed => weed.IsActive), weed =>
            Assert.Equal(weed.Components.OfType<EmptyGround>().Single().id != LevelScriptObject.OpenSkyId, weed.GetDescendant("pad").IsActive));
    }

    [Fact]
    public void Plants_stand_only_on_walls_and_trees_only_with_sky_behind_them()
    {
        using var arena = new Arena(Garden);
        var walls = Scenes.Get("GameScene/Game/Rotate/Current/GameLayer/Static").Children;
        var trees = walls.Where(wall => wall.FindDescendant("tree") is not null).ToList();
        Assert.All(trees, tree => Assert.Equal(0, Cell(arena, tree).Row));
        Assert.All(Scenes.Get(GroundLayer).Children,
            cell => Assert.Null(cell.FindDescendant("tree") ?? cell.FindDescendant("bush") ?? cell.FindDescendant("lantern")));

        // Flowers only on bare floor, never where a star or the hero stands.
        Assert.All(new[] { (1, 1), (2, 4), (4, 4) }, cell => Assert.Null(Ground(arena, cell).FindDescendant("posy")));
    }

    [Fact]
    public void The_sky_takes_the_theme_of_the_level_and_keeps_it_through_a_retry()
    {
        using var arena = new Arena(Garden);
        var sky = Scenes.Get("GameScene/Camera/BG");
        arena.Game.Wait(1.2);
        int theme = arena.Hub.currentColorIndex;
        Assert.Equal(theme - 1, sky.Get<GradientImage>().ColorIndex);
        Assert.Equal(LevelTheme.Of(theme).SkyTop, sky.Get<SkyRenderer>().Properties.GetColor("_ColorTop"));

        var before = sky.Get<GradientImage>();
        arena.Game.Key(InputKey.F5);
        arena.Game.WaitUntil(() => Scenes.Find("GameScene/Camera/BG")?.Find<GradientImage>() is { bgImgIndex: > 0 } shown && shown != before);
        arena.Game.Step();
        Assert.Equal(theme, arena.Hub.currentColorIndex);
        Assert.Equal(LevelTheme.Of(theme).SkyTop, Scenes.Get("GameScene/Camera/BG").Get<SkyRenderer>().Properties.GetColor("_ColorTop"));
    }

    private static SceneObject Ground(Arena arena, (int, int) cell) =>
        Scenes.Get(GroundLayer).Children.First(ground => ground.Find<Ground>() is not null && Cell(arena, ground) == cell);

    private static (int Column, int Row) Cell(Arena arena, SceneObject cell)
    {
        var place = new Vector2(cell.LocalPosition.X + arena.Hub.width / 2f, arena.Hub.height / 2f - cell.LocalPosition.Z);
        return ((int)MathF.Round(place.X), (int)MathF.Round(place.Y));
    }

    private static bool HasSkirt(SceneObject ground) => ground.FindDescendant("skirt") is not null;

    private static Mesh? Tile(SceneObject ground) => (ground.FindChild("cube") ?? ground).Get<MeshRenderer>().Mesh;
}
