namespace Mirrowfen.Game;

public sealed partial class SecuredDoubleUnitViewer
{
    /// <summary>The unit tables in order: letter pairs, powers of ten, named units.</summary>
    public enum Unit
    {
        aabb = 0,
        e = 1,
        DuTr = 2,
    }
}
