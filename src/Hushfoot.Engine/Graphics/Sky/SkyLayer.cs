namespace Hushfoot.Engine;

/// <summary>A corner of a <see cref="SkyLayer"/>'s picture, in screen units and <see cref="SkyInk"/>.</summary>
public readonly record struct SkyVertex(Vector2 Position, Color Ink);

/// <summary>
/// A flat picture in the sky, placed in screen units by its object's local position and scale, whatever the camera does.
/// Its place and alpha carry over to the layers below it.
/// </summary>
public sealed class SkyLayer : Component, IFadeable
{
    /// <summary>Three vertices for each triangle, built when first seen. None makes the layer a mere group.</summary>
    public Lazy<SkyVertex[]>? Picture { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>How far the layer wanders to and fro.</summary>
    public Vector2 Sway { get; set; }

    /// <summary>How much of its alpha the layer loses and regains in the same rhythm.</summary>
    public float Shimmer { get; set; }

    /// <summary>Seconds for one sway.</summary>
    public float Period { get; set; } = 20;

    /// <summary>When set, the layer covers whatever lies lower in the world than this height, as a sea of cloud does.</summary>
    public float? Swallows { get; set; }

    internal Matrix3x2 Place =>
        Matrix3x2.CreateScale(Owner.LocalScale.XY()) * Matrix3x2.CreateTranslation(Owner.LocalPosition.XY() + Sway * Wave);

    /// <summary>The period doubles as the phase, so that no two layers move together.</summary>
    private float Wave => (float)Math.Sin(Owner.Runtime.Time.RealNow * Math.Tau / Period + Period);

    internal void Draw(DrawList list, in SkyColors sky, Matrix3x2 place, float parentAlpha)
    {
        if (Picture is null)
            return;
        float alpha = parentAlpha * Alpha * (1 - Shimmer * (Wave + 1) / 2);
        var toClip = place * Matrix3x2.CreateScale(new Vector2(2) / Screen.Size) * Matrix3x2.CreateTranslation(-Vector2.One);
        var slope = DepthSlope(list.View);
        foreach (var (position, ink) in Picture.Value)
        {
            var point = Vector2.Transform(position, toClip);
            float depth = Math.Clamp(Vector3.Dot(slope, new Vector3(point, 1)), 0, SkyRenderer.Depth);
            var color = Pixel.Of(sky.Resolve(ink).WithAlpha(ink.A * alpha));
            list.Backdrop.Add(new FlatVertex(new Vector3(point, depth), default, color));
        }
    }

    /// <summary>Depth as a·x + b·y + c in clip space, which is how any plane of the world appears there.</summary>
    private Vector3 DepthSlope(in View view)
    {
        if (Swallows is not { } height || view.Eye.Y <= height || !Matrix4x4.Invert(view.Matrix, out var toWorld))
            return new Vector3(0, 0, SkyRenderer.Depth);
        var plane = Vector4.Transform(new Vector4(0, 1, 0, -height), Matrix4x4.Transpose(toWorld));
        return new Vector3(plane.X, plane.Y, plane.W) / -plane.Z;
    }
}
