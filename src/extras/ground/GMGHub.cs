namespace OrvanExtra;

/// <summary>
/// Shows the built ground: its renderer draws the mesh and its collider takes the rays. A mesh the builder made is
/// thrown away when the next arrives; an authored one is left alone.
/// </summary>
public sealed class GMGHub : Component
{
    public MeshRenderer? mr;
    public MeshCollider? mc;
    public GMGBuilder? builder;

    public void GetComps()
    {
        this.AutoGet(ref mr, ObjectExtensions.GetDir.Child);
        this.AutoGet(ref mc, ObjectExtensions.GetDir.Child);
        this.AutoGet(ref builder, ObjectExtensions.GetDir.Child);
    }

    /// <summary>Finds the parts, and adds those missing: a "root/ground" child to show the mesh, a builder here.</summary>
    public void Setup()
    {
        GetComps();
        if (mr is null && mc is null)
        {
            var ground = this.GetOrCreateChildTransform("root").GetOrCreateChildTransform("ground").Object;
            mr = ground.Add(new MeshRenderer());
            mc = ground.Add(new MeshCollider());
        }
        builder ??= Object.Add(new GMGBuilder());
    }

    public void SetMesh(Mesh? m)
    {
        var current = mr?.Mesh ?? mc?.Mesh;
        // Emptied rather than only dropped, so that nothing still holding the old ground keeps drawing it.
        if (GMGBuilder.IsMeshFromBuilder(current)) current!.Set([], []);
        if (mr is not null) mr.Mesh = m;
        if (mc is not null) mc.Mesh = m;
    }
}
