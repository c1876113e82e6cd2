namespace Hushfoot.Content;

/// <summary>Shows the mark of the group that the item above it belongs to, which is known only once the item has been placed.</summary>
internal sealed class GroupMark : Component
{
    /// <param name="name">The new child's.</param>
    public static MeshRenderer AddTo(SceneObject parent, string name, float height)
    {
        var mark = parent.AddChild(name, Vector3.UnitY * height);
        mark.Add<GroupMark>();
        return mark.Add(new MeshRenderer { CastsShadow = false });
    }

    protected override void OnStart() => Owner.Get<MeshRenderer>().Mesh = Mechanisms.MarkOf(Owner.FindInParents<ObjectBase>()!.id);
}
