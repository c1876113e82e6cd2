namespace Hushfoot.Content;

/// <summary>Helpers for standing models in a level and writing their clips.</summary>
public static class Figures
{
    /// <summary>The floor, as seen from the middle of the cell above it.</summary>
    public static readonly Vector3 Floor = new(0, -.5f, 0);

    /// <summary>Stands a model on the floor below its parent, leaning about its middle so that it stays over its own cell.</summary>
    /// <returns>The model's own object.</returns>
    public static SceneObject AddFigure(this SceneObject parent, Model model, float scale, Poise poise)
    {
        var pivot = parent.AddChild("poise");
        pivot.LocalEuler = new Vector3(0, poise.YawOffset, 0);
        pivot.Add(poise);
        return model.AddTo(pivot.AddScaled("figure", scale, Floor));
    }

    /// <summary>Adds a child whose +z is tilted up towards the camera, for flat things such as stars.</summary>
    public static SceneObject AddFacingCamera(this SceneObject parent, float scale = 1)
    {
        var pivot = parent.AddScaled("poise", scale);
        pivot.Add(new Poise { Lean = 42, Stance = Stance.Audience });
        return pivot;
    }

    public static SceneObject AddScaled(this SceneObject parent, string name, float scale, Vector3 position = default)
    {
        var child = parent.AddChild(name, position);
        child.LocalScale = new Vector3(scale);
        return child;
    }

    /// <summary>Keys that go from one value to another and back, a whole number of times.</summary>
    public static Keyframe<T>[] Wave<T>(float seconds, int cycles, T from, T to) =>
        [.. Enumerable.Range(0, 2 * cycles + 1).Select(i => new Keyframe<T>(seconds * i / (2 * cycles), i % 2 == 0 ? from : to))];

    /// <summary>Keys that leave the ground and land again like a thrown ball.</summary>
    public static Keyframe<float>[] Hops(float seconds, int count, float height) =>
        [.. Wave(seconds, count, 0, height).Select((key, i) => key with { Ease = i % 2 == 0 ? Ease.InQuad : Ease.OutQuad })];

    /// <summary>Taller and thinner above 1, flatter and wider below, with the volume kept.</summary>
    public static Vector3 Tall(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>Turns both parts of a pair, the left as the mirror image of the right.</summary>
    public static Clip TurnPair(this Clip clip, string pair, params Keyframe<Vector3>[] keys) => clip
        .Turn(pair + "R", keys)
        .Turn(pair + "L", Array.ConvertAll(keys, key => key with { Value = key.Value * new Vector3(1, -1, -1) }));

    /// <summary>Shuts the part named "eyes" for an instant.</summary>
    public static Clip Blink(this Clip clip, float at) =>
        clip.Stretch("eyes", (at, Vector3.One), (at + .06f, new Vector3(1, .1f, 1)), (at + .15f, Vector3.One));

    /// <summary>Changes the stance of the figure below the animator.</summary>
    public static Clip Takes(this Clip clip, Stance stance, float at = 0) =>
        clip.Event(at, owner => owner.Get<Poise>("poise").Stance = stance);
}
