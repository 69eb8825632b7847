namespace Mirrowfen.Engine;

/// <summary>
/// One physics library's simulation of a world's bodies. The engine speaks to it only through this, so that the
/// library is loaded when the first rigid body is placed and not before.
/// </summary>
interface IBodySpace : IDisposable
{
    void BodyChanged(Component body, bool placed);

    void ColliderChanged(Component collider, bool placed);

    void JointChanged(Component joint, bool placed);

    void Step(float seconds);
}
