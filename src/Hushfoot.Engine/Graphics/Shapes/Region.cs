namespace Hushfoot.Engine;

/// <summary>A part of space, given as roughly the distance from a point to its boundary: negative inside.</summary>
public delegate float Region(Vector3 point);
