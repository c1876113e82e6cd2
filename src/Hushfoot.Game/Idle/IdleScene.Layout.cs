namespace Hushfoot.Game;

public sealed partial class IdleScene
{
    public const string GroundPath = "Entities/Prefabs/Ground";
    public const string WallPath = "Entities/Prefabs/IdleGroundLongEdge";
    public const string GroundMaterialPath = "Entities/Materials/LevelMaterials/finish8/GroundLong";
    public const string WallMaterialPath = "Entities/Materials/LevelMaterials/finish8/Wall";

    /// <summary>The spiral's rings; a ground of more cells than they hold would pile the rest onto the centre.</summary>
    private const int Rings = 20;

    private const float GroundDepth = -1;
    private const float WallDepth = -2;
    private const float RiseSeconds = 0.5f;
    private const float WallRise = 20;
    private const float WallRiseSeconds = 0.2f;

    private static readonly Vector3[] Neighbours =
    [
        new(0, 0, 1), new(0, 0, -1), new(-1, 0, 0), new(1, 0, 0),
        new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, -1),
    ];

    private readonly HashSet<Vector3> allWallPos = [];
    private readonly Dictionary<Vector3, SceneObject> mWallDict = [];
    private readonly Dictionary<SceneObject, Vector3> effectHomes = [];

    private SceneObject? mWaterBoxGo;
    private SceneObject? mLeftWaterFallGo;
    private SceneObject? mRightWaterFallGo;
    private SceneObject? mStarInGroundGo;
    private SceneObject? mStarInBgGo;

    /// <summary>The walking direction of the spiral.</summary>
    public enum CreateDirection
    {
        Right = 0,
        Left = 1,
        Down = 2,
        Up = 3,
    }

    /// <summary>Cell <paramref name="index"/> (from 1) of the square spiral round the origin, ring by ring from +x.</summary>
    public static Vector3 GetPosByIndex(int index)
    {
        if (index == 0)
            return Vector3.Zero;
        var at = Vector3.Zero;
        int count = 1;
        for (int ring = 0; ring < Rings; ring++)
        {
            int side = 2 * ring + 3;
            int cells = side * side - count;
            int limit = (side - 1) / 2;
            var direction = CreateDirection.Right;
            for (int step = 0; step < cells; step++)
            {
                at += Step(direction);
                direction = Turn(direction, at, limit);
                if (count + 1 + step == index)
                    return at;
            }

            count += cells;
        }

        return Vector3.Zero;
    }

    private static Vector3 Step(CreateDirection direction) => direction switch
    {
        CreateDirection.Right => Vector3.UnitX,
        CreateDirection.Left => -Vector3.UnitX,
        CreateDirection.Down => -Vector3.UnitZ,
        _ => Vector3.UnitZ,
    };

    private static CreateDirection Turn(CreateDirection direction, Vector3 at, int limit) => direction switch
    {
        CreateDirection.Right when Math.Abs(at.X) >= limit => CreateDirection.Down,
        CreateDirection.Down when Math.Abs(at.Z) >= limit => CreateDirection.Left,
        CreateDirection.Left when Math.Abs(at.X) >= limit => CreateDirection.Up,
        CreateDirection.Up when Math.Abs(at.Z) >= limit => CreateDirection.Right,
        _ => direction,
    };

    private void FindDecorations()
    {
        mWaterBoxGo = PithUtils.FindGameObject(staticParentGo, "waterbox");
        mLeftWaterFallGo = PithUtils.FindGameObject(staticParentGo, "leftWaterFall");
        mRightWaterFallGo = PithUtils.FindGameObject(staticParentGo, "rightWaterFall");
        mStarInGroundGo = PithUtils.FindGameObject(Owner, "starInGround");
        mStarInBgGo = PithUtils.FindGameObject(Owner, "starBG");
    }

    private void CheckEmptyGround(Vector3 pos)
    {
        foreach (var offset in Neighbours)
        {
            if (!Idle.allGroundPos.Contains(pos + offset))
                allWallPos.Add(pos + offset);
        }
    }

    /// <summary>Fences the cells, one cell outside their bounds and round every gap inside, and fits the water to them.</summary>
    private void CheckWallPos()
    {
        allWallPos.Clear();
        int minX = 0, maxX = 0, minZ = 0, maxZ = 0;
        foreach (var pos in Idle.allGroundPos)
        {
            CheckEmptyGround(pos);
            (minX, maxX) = (Math.Min(minX, (int)pos.X), Math.Max(maxX, (int)pos.X));
            (minZ, maxZ) = (Math.Min(minZ, (int)pos.Z), Math.Max(maxZ, (int)pos.Z));
        }

        mGroundRect = new Rect(minX, minZ, maxX - minX, maxZ - minZ);
        FitEffects();
        int x0 = minX - 1, x1 = maxX + 1, z0 = minZ - 1, z1 = maxZ + 1;
        for (int x = x0; x <= x1; x++)
        {
            allWallPos.Add(new Vector3(x, 0, z1));
            allWallPos.Add(new Vector3(x, 0, z0));
        }

        for (int z = z0; z <= maxZ; z++)
        {
            allWallPos.Add(new Vector3(x0, 0, z));
            allWallPos.Add(new Vector3(x1, 0, z));
        }

        PlaceDecorations(x0, x1, z0, z1);
    }

    private void PlaceDecorations(int x0, int x1, int z0, int z1)
    {
        int dx = x1 - x0, dz = z1 - z0;
        var water = new Vector3(dx % 2 == 1 ? 0.5f : 0, WallDepth, dz % 2 == 1 ? -0.5f : 0);
        if (mWaterBoxGo is not null)
        {
            mWaterBoxGo.LocalScale = new Vector3(dx * 0.5f + 0.3f, 1, dz * 0.5f + 0.3f);
            mWaterBoxGo.LocalPosition = water;
        }

        mLeftWaterFallGo?.LocalPosition = new Vector3(x0, WallDepth, z0);
        mRightWaterFallGo?.LocalPosition = new Vector3(x1, WallDepth, z0);
        if (mStarInGroundGo is not null)
        {
            mStarInGroundGo.LocalPosition = water with { Y = -0.49f };
            mStarInGroundGo.LocalScale = new Vector3(1 + (dz - 9) / 5f);
        }

        mStarInBgGo?.LocalPosition = new Vector3(0, 0.09f, 1.8f + (dz - 9) * 0.2f);
    }

    private void LoadGround()
    {
        for (int i = 0; i < Idle.allGroundPos.Count; i++)
            CreateOneGround(i, false);
        foreach (var pos in allWallPos)
            CreateOneWall(pos, false);
    }

    private void CreateOneGround(int index, bool ani)
    {
        var ground = PoolManager.Instance.CreatePool(GroundPath, staticParentGo);
        var place = Idle.allGroundPos[index] + new Vector3(0, GroundDepth, 0);
        if (ani)
        {
            ground.Position = place - Vector3.UnitY;
            ground.TweenPosition(place, RiseSeconds).OwnedBy(ground);
        }
        else
        {
            ground.Position = place;
        }

        // Neighbouring cells along the spiral alternate.
        string material = GroundMaterialPath + (index % 2 == 0 ? "1" : "2");
        var look = ground.Get<MeshRenderer>("cube");
        look.Material = Resources.Load<Material>(material);
        look.Color = Color.White;
    }

    private void CreateOneWall(Vector3 pos, bool ani)
    {
        var wall = PoolManager.Instance.CreatePool(WallPath, staticParentGo);
        var place = pos + new Vector3(0, WallDepth, 0);
        if (ani)
        {
            wall.Position = place - new Vector3(0, WallRise, 0);
            wall.TweenPosition(place, WallRiseSeconds).OwnedBy(wall);
        }
        else
        {
            wall.Position = place;
        }

        wall.Get<BoxCollider>().Enabled = true;
        wall.FindInChildren<MeshRenderer>()!.Material = Resources.Load<Material>(WallMaterialPath);
        mWallDict[place] = wall;
    }

    /// <summary>One more cell at the end of the spiral, rising into place with the walls that it moves.</summary>
    private void AddOneGround()
    {
        var idle = Idle;
        int count = idle.allGroundPos.Count;
        idle.allGroundPos.Add(GetPosByIndex(count + 1));
        AddChipSlots(count + 1);
        var before = new HashSet<Vector3>(allWallPos);
        CheckWallPos();
        CreateOneGround(count, true);
        foreach (var pos in allWallPos.Except(before))
            CreateOneWall(pos, true);
        foreach (var pos in before.Except(allWallPos))
        {
            var place = pos + new Vector3(0, WallDepth, 0);
            if (mWallDict.Remove(place, out var wall))
                wall.Destroy();
        }

        SetCameraFov();
    }

    /// <summary>
    /// The boosts' lights cover the ground, and keep their density as it grows: each is made over one unit of ground,
    /// and its rate goes with its area.
    /// </summary>
    private void FitEffects()
    {
        var size = new Vector2(mGroundRect.Width + 1, mGroundRect.Height + 1);
        var middle = new Vector2(mGroundRect.X + mGroundRect.Width / 2, mGroundRect.Y + mGroundRect.Height / 2);
        foreach (string name in (string[])[IdleUpgradeLayer.GoldX2ParticleName, IdleUpgradeLayer.SpeedX2ParticleName, IdleUpgradeLayer.RainParticleName])
        {
            if (Owner.FindDescendant(name) is not { } effect)
                continue;
            if (!effectHomes.TryGetValue(effect, out var home))
                effectHomes[effect] = home = effect.LocalPosition;
            effect.LocalPosition = home + new Vector3(middle.X, 0, middle.Y);
            foreach (var system in effect.FindAllInChildren<ParticleSystem>())
            {
                system.Rate *= size.X * size.Y / (system.Box.X * system.Box.Z);
                system.Box = system.Box with { X = size.X, Z = size.Y };
            }
        }
    }

    private static void SetCameraFov()
    {
        int width = (int)MathF.Round(MathF.Sqrt(Idle.allGroundPos.Count));
        Scenes.Find("CameraRig/NormalCamera")?.Find<CameraFOV>()?.SetFovIdleWidth(width);
    }
}
