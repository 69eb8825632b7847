using System.Globalization;

namespace OrvanExtra;

/// <summary>
/// Casts a fan of rays inside a view cone against obstructions and targets, and bakes what is seen into a mesh in world
/// space, which it draws in the frames it is asked to.
/// </summary>
public sealed partial class LOSCaster : Renderer
{
    const string MeshPrefix = "line-of-sight-generated-";
    static readonly Vector2 FanCentreUv = new(0.5f, 0);

    public ConeData cone = new();
    /// <summary>How much of the arc one ray covers; a value that is not positive gives a single ray.</summary>
    public float arcLengthPerRay = 1;
    public int obstructionMask;
    public int targetMask;
    public MeshType meshType = MeshType.Fan;
    public bool autoRender;
    public Material? material;
    public Mesh? mesh;
    public LOSCastData? lastCastData;
    /// <summary>The fraction by which the rays are shortened.</summary>
    public float coneDistanceReduction;

    long renderFrame = -1;

    public override Box Bounds => mesh is { } m ? m.Bounds : new Box(Transform.Position, Vector3.Zero);

    public LOSCastData Cast(Vector3 position, Vector3 direction, Vector3 up)
    {
        direction = Vectors.SafeNormalize(direction);
        up = Vectors.SafeNormalize(up);
        var length = cone.distance * Scalar.Clamp01(1 - coneDistanceReduction);
        var n = arcLengthPerRay > 0 ? (int)MathF.Ceiling(cone.arcLength / arcLengthPerRay) : 0;
        var lines = new LOSLine[n + 1];
        for (var k = 0; k <= n; k++)
        {
            // A cone without width has one ray, on its axis.
            var sweepRatio = n == 0 ? 0.5f : k / (float)n;
            var angle = cone.angle * (sweepRatio - 0.5f);
            var ray = Vector3.Transform(direction * length, Quaternion.CreateFromAxisAngle(up, angle * Scalar.Deg2Rad));
            lines[k] = CastLine(position, ray, length, angle, sweepRatio);
        }
        return new LOSCastData { position = position, direction = direction, up = up, coneData = cone.Clone(), lines = lines };
    }

    LOSLine CastLine(Vector3 start, Vector3 ray, float length, float angle, float sweepRatio)
    {
        var line = new LOSLine { angle = angle, sweepRatio = sweepRatio, start = start, farEnd = start + ray };
        line.nearEnd = line.farEnd;
        line.nearDistance = length;
        if (obstructionMask != 0 && length > 0)
        {
            line.isHitObstruct = Physics.Raycast(new Ray(start, ray), length, obstructionMask, out line.hitObstruct);
            if (line.isHitObstruct) (line.nearEnd, line.nearDistance) = (line.hitObstruct.Point, line.hitObstruct.Distance);
        }
        if (targetMask != 0 && line.nearDistance > 0)
            line.isHitTarget = Physics.Raycast(new Ray(start, ray), line.nearDistance, targetMask, out line.hitTarget);
        return line;
    }

    public Mesh BuildMesh(LOSCastData castData)
    {
        var built = new Mesh(MeshPrefix + ((float)World.Current.Time.Elapsed).ToString(CultureInfo.InvariantCulture));
        var lines = castData.lines;
        if (lines.Length == 0 || meshType is not (MeshType.Fan or MeshType.Quads)) return built;
        var reach = castData.coneData.distance;
        var fan = meshType == MeshType.Fan;
        var count = fan ? lines.Length + 1 : lines.Length * 2;
        var positions = new Vector3[count];
        var uvs = new Vector2[count];
        var uvs2 = new Vector2[count];
        var triangles = new List<int>();
        if (fan) (positions[0], uvs[0], uvs2[0]) = (castData.position, FanCentreUv, FanCentreUv);
        for (var k = 0; k < lines.Length; k++)
        {
            var line = lines[k];
            var far = new Vector2(line.sweepRatio, reach == 0 ? 0 : line.nearDistance / reach);
            if (fan)
            {
                var theta = (line.sweepRatio * 180 - 90) * Scalar.Deg2Rad;
                var round = new Vector2(0.5f - 0.5f * MathF.Sin(theta), MathF.Cos(theta));
                (positions[k + 1], uvs[k + 1], uvs2[k + 1]) = (line.nearEnd, round, far);
                if (k >= 1) triangles.AddRange([0, k, k + 1]);
                continue;
            }
            var near = new Vector2(line.sweepRatio, 0);
            (positions[2 * k], uvs[2 * k], uvs2[2 * k]) = (castData.position, near, near);
            (positions[2 * k + 1], uvs[2 * k + 1], uvs2[2 * k + 1]) = (line.nearEnd, far, far);
            if (k >= 1) triangles.AddRange([2 * k - 2, 2 * k - 1, 2 * k, 2 * k - 1, 2 * k + 1, 2 * k]);
        }
        var normals = new Vector3[count];
        Array.Fill(normals, castData.up);
        built.Set(positions, [.. triangles], normals, uvs);
        built.Uvs2 = uvs2;
        return built;
    }

    /// <summary>Casts, keeps the cast, and bakes it into a new mesh in place of the last one.</summary>
    public void CastAndBake(Vector3 position, Vector3 direction, Vector3 up)
    {
        lastCastData = Cast(position, direction, up);
        // Emptied rather than only dropped, so that nothing still holding the old mesh keeps drawing it.
        mesh?.Set([], []);
        mesh = BuildMesh(lastCastData);
    }

    /// <summary>Draws the mesh in this frame, as it stands in world space, on this object's layer.</summary>
    public void Render() => renderFrame = World.Current.Time.Frame;

    protected override void OnUpdate()
    {
        if (autoRender) Render();
    }

    public override void Draw(RenderPass pass, in CameraView camera)
    {
        if (renderFrame != World.Current.Time.Frame || mesh is not { IndexCount: > 0 } m || material is null) return;
        var draw = new MeshDraw(m, material, Matrix4x4.Identity, Color.White);
        if (material.Transparent) pass.Transparent.Add(draw);
        else pass.Opaque.Add(draw);
    }
}
