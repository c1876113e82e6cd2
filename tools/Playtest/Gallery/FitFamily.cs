namespace Hushfoot.Playtest;

/// <summary>
/// Every hat and every scarf on every body: for each body one picture from the level's height and one from the wardrobe's,
/// of 21 heroes that each wear hat n and scarf n. A hat that sinks into an ear or floats off a crown shows here.
/// </summary>
internal sealed class FitFamily : GalleryFamily
{
    private const string SceneName = "FitSheet";
    private const int Columns = 4;
    private const float Across = 1.35f, Down = 1.6f, Distance = 18;

    /// <summary>Each body's crowd stands this far from the next, out of the other pictures.</summary>
    private const float CrowdApart = 40;

    private static readonly (string Name, float Pitch)[] Views = [("level", 50), ("wardrobe", 14)];

    public override string Name => "fit";

    public override void Show(Gallery gallery)
    {
        using var game = gallery.Launch(new DriverOptions { IsDev = true, BootScene = SceneName, Fixtures = catalog => catalog.AddScene(SceneName, Build) });
        game.Wait(0.5);
        var eye = Scenes.Get($"{SceneName}/Eye");
        for (int body = 1; body <= Bodies.All.Count; body++)
        {
            var middle = CrowdMiddle(body);
            foreach (var (view, pitch) in Views)
            {
                // The crowd stands on a slope square to the view, so that no hero hides another.
                var turn = Rotations.Euler(pitch, 0, 0);
                eye.LocalPosition = middle + Vector3.Transform(-Vector3.UnitZ, turn) * Distance;
                eye.LookAt(middle);
                var up = Vector3.Transform(Vector3.UnitY, turn);
                var heroes = Scenes.Get($"{SceneName}/body{body}").Children;
                for (int item = 0; item < heroes.Count; item++)
                {
                    var (row, column) = Math.DivRem(item, Columns);
                    heroes[item].LocalPosition = Vector3.UnitX * (column - (Columns - 1) / 2f) * Across + up * (Rows / 2f - row - .8f) * Down;
                }

                game.Wait(0.2);
                gallery.Shot(game, $"body{body}-{view}");
            }
        }
    }

    private static void Build()
    {
        var root = SceneObject.Create(SceneName);
        var eye = root.AddChild("Eye");
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 30, Background = Color.Hex(0x6B44A8, 1) });
        for (int body = 1; body <= Bodies.All.Count; body++)
        {
            var crowd = root.AddChild($"body{body}", CrowdMiddle(body));
            for (int item = 1; item <= PlayerCloth.HatCount; item++)
            {
                var hero = PithUtils.InstantiatePrefab(PlayerCloth.BodyTemplate + body, crowd);
                Wear(hero, "hat", item, PlayerCloth.HatCount);
                Wear(hero, "scarf", item, PlayerCloth.ScarfCount);
            }
        }
    }

    private static void Wear(SceneObject hero, string kind, int worn, int count)
    {
        for (int item = 1; item <= count; item++)
            hero.GetDescendant($"{kind}{item}").IsActive = item == worn;
    }

    private static int Rows => (PlayerCloth.HatCount + Columns - 1) / Columns;

    private static Vector3 CrowdMiddle(int body) => new(body * CrowdApart, 0, 0);
}
