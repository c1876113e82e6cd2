namespace Hushfoot.Engine;

/// <summary>An axis-aligned box around a collider, for ruling overlaps out cheaply.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public bool Meets(in Extent other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
