namespace Hushfoot.Playtest;

/// <summary>
/// How far each kind of thing in a level stands out from the floor around it in a picture: the difference between the mean grey
/// of a patch on the thing and that of the bare floor beside it, so that it holds for a player who cannot tell the colours apart.
/// </summary>
internal static class ThingContrast
{
    /// <summary>Of 255. Below this a thing sinks into its floor; the gates, the weakest, stand at 30.</summary>
    public const float Least = 28;

    /// <summary>In cells: the patch of floor in each bare cell, and how far from a thing and from a light's patch the floor is taken.</summary>
    private const float FloorRadius = .25f, Nearby = 1.6f, NearLight = 2.6f;

    /// <summary>In cells, the patch on a light, and the points on a beam's core and the steps between them.</summary>
    private const float LightRadius = .3f, BeamRadius = .04f, BeamStep = .25f;

    private const int BeamPoints = 9;

    /// <summary>How far ahead of a guard or laser its light is measured, in cells.</summary>
    private const float LightDistance = 2;

    /// <summary>The top of the floor.</summary>
    private const float FloorTop = -.5f, WaterDepth = -.26f;

    /// <summary>What is measured: the middle of what shows, as a height above the floor, and how far it reaches, in cells.</summary>
    private static readonly (string Thing, ObjectBase.ObjectType Type, float Height, float Radius)[] Things =
    [
        ("hero", ObjectBase.ObjectType.Player, .55f, .35f),
        ("star", ObjectBase.ObjectType.Target, .5f, .2f),
        ("key", ObjectBase.ObjectType.Key, .5f, .15f),
        ("guard", ObjectBase.ObjectType.Guard, .6f, .35f),
        ("laser guard", ObjectBase.ObjectType.LaserGuard, .6f, .35f),
        ("spikes", ObjectBase.ObjectType.Item_Spike, 0, .3f),
        ("bomb", ObjectBase.ObjectType.Item_Boom, .3f, .2f),
        ("breaking ground", ObjectBase.ObjectType.Item_CrashGround, 0, .35f),
        ("pad", ObjectBase.ObjectType.Item_Trans, 0, .3f),
        ("cannon", ObjectBase.ObjectType.Item_Cannon, .3f, .3f),
        ("switch", ObjectBase.ObjectType.Item_Trigger, 0, .3f),
        ("gate", ObjectBase.ObjectType.Item_Trigger_Wall, .45f, .4f),
        ("platform", ObjectBase.ObjectType.MoveGround, 0, .3f),
        ("moving wall", ObjectBase.ObjectType.MoveWall, .45f, .4f),
    ];

    public readonly record struct Measure(string Thing, float Difference);

    /// <summary>Reads the level that is running; a kind that it lacks is left out.</summary>
    public static List<Measure> Of(PixelTexture picture)
    {
        var members = Scenes.FindAll<ObjectBase>().Where(member => member.Owner.IsActiveInHierarchy).ToList();
        var ground = members.Where(member => member.objectType == ObjectBase.ObjectType.Ground).ToList();
        var taken = members.Where(member => member.objectType != ObjectBase.ObjectType.Ground).Select(member => CellOf(member.Owner.Position))
            .Concat(LevelManager.Instance.allDuckweed.Select(weed => CellOf(weed.Position))).ToHashSet();
        var guards = members.Where(member => member.objectType == ObjectBase.ObjectType.Guard).ToList();
        var lasers = members.OfType<LaserGuard>().ToList();
        var bare = ground.Select(member => member.Owner.Position with { Y = FloorTop })
            .Where(place => !taken.Contains(CellOf(place)) && !guards.Any(guard => IsLit(guard.Owner, place)) && !lasers.Any(laser => IsOnBeam(laser, place)))
            .ToList();

        var measures = new List<Measure>();
        foreach (var (thing, type, height, radius) in Things)
        {
            // Of several, the one nearest the middle, which has the most floor around it.
            if (members.Where(member => member.objectType == type).MinBy(member => Flat2(member.Owner.Position).Length()) is { } member)
                measures.Add(new(thing, Against(picture, bare.Where(place => IsNear(place, member.Owner.Position, Nearby)), member.Owner.Position with { Y = FloorTop + height }, radius)));
        }

        // Each cell of water holds a lily pad, which shows in only a few: open water is where the pad is hidden.
        if (LevelManager.Instance.allDuckweed.Where(weed => !weed.IsActive).MinBy(weed => Flat2(weed.Position).Length()) is { } pool)
            measures.Add(new("water", Against(picture, bare.Where(place => IsNear(place, pool.Position, Nearby)), pool.Position with { Y = FloorTop + WaterDepth }, LightRadius)));

        if (guards.FirstOrDefault() is { } lookout)
        {
            var ahead = (lookout.Owner.Position + Flat(lookout.Owner.Forward) * LightDistance) with { Y = FloorTop };
            measures.Add(new("cone", Against(picture, bare.Where(place => IsNear(place, ahead, NearLight)), ahead, LightRadius)));
        }

        if (lasers.FirstOrDefault() is { } laser && laser.isLaserOn)
        {
            // The beam is thinner than any patch, so it is read as a row of points along its core.
            var along = Vector3.Normalize(laser.BeamEnd - laser.laserPosition);
            var core = Enumerable.Range(0, BeamPoints).Select(step => laser.laserPosition + along * (LightDistance + step * BeamStep)).ToList();
            var floor = bare.Where(place => IsNear(place, core[BeamPoints / 2], NearLight));
            measures.Add(new("beam", Against(picture, floor, core, BeamRadius)));
        }

        return measures;
    }

    /// <summary>
    /// How far the grey of the patch lies from the floor's on average, whichever way: a dark body with pale eyes stands out as
    /// much as a plain one.
    /// </summary>
    private static float Against(PixelTexture picture, IEnumerable<Vector3> floor, Vector3 shown, float radius) => Against(picture, floor, [shown], radius);

    private static float Against(PixelTexture picture, IEnumerable<Vector3> floor, List<Vector3> shown, float radius)
    {
        var around = floor.ToList();
        if (around.Count == 0)
            return float.NaN;
        float ground = around.Average(place => GreysAround(picture, place, FloorRadius).Average());
        return shown.SelectMany(point => GreysAround(picture, point, radius)).Average(grey => MathF.Abs(grey - ground));
    }

    /// <summary>The greys, of 255, in a square of the picture around a point in the world.</summary>
    private static IEnumerable<float> GreysAround(PixelTexture picture, Vector3 point, float radius)
    {
        var camera = Camera.Main!;
        var center = PixelOf(picture, camera.WorldToScreen(point));
        float reach = Vector2.Distance(center, PixelOf(picture, camera.WorldToScreen(point + new Vector3(radius, 0, 0))));
        int left = Math.Max((int)(center.X - reach), 0), right = Math.Min((int)(center.X + reach), picture.Width - 1);
        int top = Math.Max((int)(center.Y - reach), 0), bottom = Math.Min((int)(center.Y + reach), picture.Height - 1);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                int at = (y * picture.Width + x) * 4;
                yield return .2126f * picture.Pixels[at] + .7152f * picture.Pixels[at + 1] + .0722f * picture.Pixels[at + 2];
            }
        }
    }

    /// <summary>In pixels, y down.</summary>
    private static Vector2 PixelOf(PixelTexture picture, Vector2 screen) =>
        new(screen.X / Screen.Width * picture.Width, (1 - screen.Y / Screen.Height) * picture.Height);

    private static bool IsNear(Vector3 place, Vector3 other, float reach) => Vector2.Distance(Flat2(place), Flat2(other)) < reach;

    private static (int, int) CellOf(Vector3 place) => ((int)MathF.Round(place.X * 2), (int)MathF.Round(place.Z * 2));

    private static Vector2 Flat2(Vector3 place) => new(place.X, place.Z);

    private static Vector3 Flat(Vector3 direction) => Vector3.Normalize(direction with { Y = 0 });

    /// <summary>Within a guard's sight, as the rules have it: 4 cells and 45 degrees to each side, a little widened.</summary>
    private static bool IsLit(SceneObject guard, Vector3 place)
    {
        var offset = (place - guard.Position) with { Y = 0 };
        return offset.Length() < 4.6f && Vector3.Dot(Vector3.Normalize(offset), Flat(guard.Forward)) > .6f;
    }

    private static bool IsOnBeam(LaserGuard laser, Vector3 place)
    {
        var start = Flat2(laser.Owner.Position);
        var line = Flat2(laser.BeamEnd) - start;
        var offset = Flat2(place) - start;
        float along = Vector2.Dot(offset, Vector2.Normalize(line));
        return along > 0 && (offset - Vector2.Normalize(line) * along).Length() < .8f;
    }
}
