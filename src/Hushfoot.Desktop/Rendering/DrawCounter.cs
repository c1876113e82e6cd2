namespace Hushfoot.Desktop;

/// <summary>What one picture asked of the card.</summary>
internal sealed class DrawCounter
{
    public int Calls { get; private set; }

    public int Triangles { get; private set; }

    public void Add(int triangles)
    {
        Calls++;
        Triangles += triangles;
    }

    public void Reset() => (Calls, Triangles) = (0, 0);
}
