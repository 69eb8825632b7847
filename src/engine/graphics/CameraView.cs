namespace Mirrowfen.Engine;

/// <summary>What a renderer needs to know of the camera it draws for.</summary>
public readonly record struct CameraView(Matrix4x4 View, Matrix4x4 Projection, Vector3 Position, Quaternion Rotation,
    bool Orthographic, Vector2 TargetSize)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}
