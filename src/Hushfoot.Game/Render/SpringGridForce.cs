namespace Hushfoot.Game;

/// <summary>Pushes on a spring grid every frame from where its object stands: along a direction, or out from that point.</summary>
public sealed class SpringGridForce : Component
{
    public SpringGrid? m_SpringGrid { get; set; }

    public float m_ForceScale { get; set; } = 1;

    public bool m_Directional { get; set; }

    public Vector3 m_ForceDirection { get; set; } = Vector3.UnitY;

    public float m_Radius { get; set; } = 1;

    public Color m_Color { get; set; } = Color.White;

    public bool m_HasColor { get; set; }

    protected override void OnUpdate()
    {
        if (m_SpringGrid is not { } grid)
            return;
        if (m_Directional)
            grid.AddGridForce(Owner.Position, m_ForceDirection * m_ForceScale, m_Radius, m_Color, m_HasColor);
        else
            grid.AddGridForce(Owner.Position, m_ForceScale, m_Radius, m_Color, m_HasColor);
    }
}
