namespace Mirrowfen.Engine;

/// <summary>
/// Projections of the engine's space (left-handed, y up, +z forward) into OpenGL's clip space, whose depth runs from
/// −1 on the near plane to +1 on the far plane.
/// </summary>
/// <remarks>
/// The matrices take row vectors, clip = point × M, like every matrix of the engine. Stored as they are, row after
/// row, they read as column-major M transposed, so the platform uploads them untransposed for a shader that
/// computes M × v. Clip space is left-handed too (x right, y up, z into the screen), so nothing is mirrored: a triangle
/// that winds clockwise toward the camera in the world winds clockwise on the screen, and clockwise faces are the
/// front ones.
/// </remarks>
public static class Projections
{
    /// <summary>A perspective of the given vertical angle of view in degrees and width over height.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var f = 1 / MathF.Tan(fieldOfView * MathF.PI / 360f);
        var depth = far - near;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / depth, 1,
            0, 0, -2 * far * near / depth, 0);
    }

    /// <summary>A parallel projection that shows size world units above and below the centre.</summary>
    public static Matrix4x4 Orthographic(float size, float aspect, float near, float far)
    {
        var depth = far - near;
        return new Matrix4x4(
            1 / (size * aspect), 0, 0, 0,
            0, 1 / size, 0, 0,
            0, 0, 2 / depth, 0,
            0, 0, -(far + near) / depth, 1);
    }
}
