/*
 * Lays out the sheet's points row by row, ties them with springs and builds the mesh from them.
 * OnStart builds once, and OnLateUpdate builds again when the width or height setting changes,
 * which puts each point back at rest. Masses, stiffnesses and dampings are handed over during a
 * build, so changing one later has no effect until the next. Between builds only WriteMesh runs,
 * after the springs and points have moved.
 */
namespace Hushfoot.Game;

// The points, the springs between them and the mesh that shows them.
public sealed partial class SpringGrid
{
    private void Build()
    {
        // Remember the settings, not the raised size, or a setting below 2 would never match and rebuild every frame.
        built = (m_GridWidth, m_GridHeight);
        // With fewer than two points along an axis there would be no cells, and the texture
        // coordinates would divide by zero.
        var (width, height) = (Math.Max(2, m_GridWidth), Math.Max(2, m_GridHeight));
        points.Clear();
        springs.Clear();
        for (int j = 0; j < height; j++)
        {
            for (int i = 0; i < width; i++)
            {
                var rest = new Vector3(m_GridScale * i - m_GridScale * width * 0.5f, m_GridScale * j - m_GridScale * height * 0.5f, 0);
                bool isEdge = i == 0 || j == 0 || i == width - 1 || j == height - 1;
                points.Add(new SpringGridPoint(rest, isEdge && m_ClampEdges ? 0 : m_SpringGridPointMass, m_VelocityDamping));
            }
        }

        for (int j = 0; j < height; j++)
        {
            for (int i = 0; i < width; i++)
                Tie(i, j, width, height);
        }

        BuildMesh(width, height);
    }

    private void Tie(int i, int j, int width, int height)
    {
        var point = points[i + j * width];
        // Looking only left and down ties each pair of neighbours once.
        if (i > 0)
            springs.Add(new SpringGridSpring(points[i - 1 + j * width], point, m_SpringStiffness, m_SpringDamping, m_RestDistanceScalar));
        if (j > 0)
            springs.Add(new SpringGridSpring(points[i + (j - 1) * width], point, m_SpringStiffness, m_SpringDamping, m_RestDistanceScalar));

        bool isEdge = i == 0 || j == 0 || i == width - 1 || j == height - 1;
        // Anchors stay out of the points list, so no push reaches them. At 16 by 16 and interval
        // 3, columns and rows 3, 6, 9 and 12 give 16 loose ties.
        if (isEdge && !m_ClampEdges)
            springs.Add(new SpringGridSpring(Anchor(point), point, m_EdgeSpringStiffness, m_EdgeSpringDamping));
        else if (!isEdge && m_LooseSpringInterval > 0 && i % m_LooseSpringInterval == 0 && j % m_LooseSpringInterval == 0)
            springs.Add(new SpringGridSpring(Anchor(point), point, m_LooseSpringStiffness, m_LooseSpringDamping));
    }

    /// <summary>A massless point at the rest place, which a spring of length zero ties the point to.</summary>
    private static SpringGridPoint Anchor(SpringGridPoint point) => new(point.Position, 0, 0);

    private void BuildMesh(int width, int height)
    {
        var triangles = new List<int>((width - 1) * (height - 1) * 6);
        for (int j = 0; j < height - 1; j++)
        {
            for (int i = 0; i < width - 1; i++)
            {
                int near = i + j * width, far = near + width;
                // At width 3 the first cell gives 0, 3, 4 and 0, 4, 1, both wound the same way.
                triangles.AddRange(near, far, far + 1, near, far + 1, near + 1);
            }
        }

        mesh.Triangles = [.. triangles];
        mesh.Uvs = [.. Enumerable.Range(0, width * height).Select(n => new Vector2((float)(n % width) / (width - 1), (float)(n / width) / (height - 1)))];
        mesh.Vertices = new Vector3[width * height];
        mesh.Colors = new Color[width * height];
        WriteMesh();
    }

    private void WriteMesh()
    {
        for (int n = 0; n < points.Count; n++)
            (mesh.Vertices[n], mesh.Colors[n]) = (points[n].Position, points[n].Color);
    }
}
