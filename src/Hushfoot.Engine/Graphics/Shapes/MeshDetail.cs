namespace Hushfoot.Engine;

/// <summary>How closely triangles follow a curved surface. Each step has about three times the triangles of the one before.</summary>
public enum MeshDetail
{
    /// <summary>A level on a slow renderer.</summary>
    Coarse,

    /// <summary>A level, where a unit is some 40 pixels.</summary>
    Medium,

    /// <summary>A close-up.</summary>
    Fine,
}
