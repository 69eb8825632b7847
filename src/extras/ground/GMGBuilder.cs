using System.Globalization;

namespace OrvanExtra;

/// <summary>Builds the ground mesh from its grid on request and hands it to the hub on the same object.</summary>
public sealed partial class GMGBuilder : Component
{
    const string Prefix = "gmg-temp-";

    public Data data = new();
    GMGHub? hub;

    /// <summary>True for a mesh that a builder made, which its hub may throw away.</summary>
    public static bool IsMeshFromBuilder(Mesh? mesh) =>
        mesh is not null && mesh.Name.StartsWith(Prefix, StringComparison.Ordinal);

    public Mesh CreateMesh()
    {
        var mesh = GMGMeshBuilder.Build(data);
        mesh.Name = Prefix + ((float)World.Current.Time.Elapsed).ToString(CultureInfo.InvariantCulture);
        return mesh;
    }

    /// <summary>The new mesh, now the hub's; none when the object has no hub.</summary>
    public Mesh? Build()
    {
        hub ??= Get<GMGHub>();
        if (hub is null)
        {
            Log.Info("No GMGHub", this);
            return null;
        }
        var mesh = CreateMesh();
        hub.SetMesh(mesh);
        return mesh;
    }
}
