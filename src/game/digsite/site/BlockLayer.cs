namespace Mirrowfen.Game;

/// <summary>The object that shows one level's mesh of the dig site; it owns the mesh it shows.</summary>
public sealed class BlockLayer : Component
{
    public MeshRenderer? mr;
    public ConstructionSite? site;
    public int y;
    public Mesh? generatedMesh;

    /// <summary>True while the owned mesh is one the site baked for this level, which the site may rewrite in place.</summary>
    internal bool meshIsBaked;

    public void Setup(ConstructionSite owner, int level, bool isTop, Mesh mesh)
    {
        site = owner;
        y = level;
        Object.Name = $"layer-{level}";
        mr ??= Get<MeshRenderer>() ?? Object.Add(new MeshRenderer());
        mr.Material = isTop ? owner.layerTopMaterial : owner.layerSideMaterial;
        SetMesh(mesh);
    }

    public void SetMesh(Mesh mesh)
    {
        ClearMesh();
        generatedMesh = mesh;
        mr ??= Get<MeshRenderer>() ?? Object.Add(new MeshRenderer());
        mr.Mesh = mesh;
    }

    public void ClearMesh()
    {
        meshIsBaked = false;
        if (generatedMesh is null) return;
        if (mr is not null && mr.Mesh == generatedMesh) mr.Mesh = null;
        generatedMesh = null;
    }

    protected override void OnDestroyed() => ClearMesh();
}
