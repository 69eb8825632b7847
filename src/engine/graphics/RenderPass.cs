namespace Mirrowfen.Engine;

/// <summary>What one camera draws: its target, view, light, meshes, interface quads and filters.</summary>
public sealed class RenderPass
{
    /// <summary>The render target, or none for the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>The part of the target drawn into, in pixels from the bottom left.</summary>
    public Rect Viewport { get; set; }

    /// <summary>The colour to clear to first, or none to draw over what is there.</summary>
    public Color? ClearColor { get; set; }

    public bool ClearDepth { get; set; } = true;

    public Matrix4x4 View { get; set; } = Matrix4x4.Identity;

    public Matrix4x4 Projection { get; set; } = Matrix4x4.Identity;

    public Lighting Lighting { get; set; } = Lighting.Default;

    /// <summary>The side of the sun's shadow map in texels.</summary>
    public int ShadowSize { get; set; } = (int)ShadowResolution.Medium;

    /// <summary>Filtered lookups into the shadow map for each lit pixel: one gives hard edges, four soft ones.</summary>
    public int ShadowTaps { get; set; } = 4;

    /// <summary>The share of the viewport's resolution that the meshes are drawn at before they are stretched over it.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Seconds of game time, for surfaces that move by themselves.</summary>
    public float Time { get; set; }

    /// <summary>Opaque meshes, sorted so that draws of one mesh and material stand together.</summary>
    public List<MeshDraw> Opaque { get; } = [];

    /// <summary>Blended meshes, far to near.</summary>
    public List<MeshDraw> Transparent { get; } = [];

    /// <summary>Interface quads, drawn after the meshes in list order, without depth.</summary>
    public List<QuadBatch> Quads { get; } = [];

    /// <summary>Effects applied to the pass's drawing once its meshes are drawn and before its quads.</summary>
    public List<ImageFilter> Filters { get; } = [];

    public void Reset()
    {
        Target = null;
        ClearColor = null;
        ClearDepth = true;
        RenderScale = 1;
        Opaque.Clear();
        Transparent.Clear();
        Quads.Clear();
        Filters.Clear();
    }
}
