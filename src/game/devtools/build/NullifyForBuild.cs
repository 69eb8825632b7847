namespace Mirrowfen.Game;

/// <summary>Clears an authored reference before a build, so that what it points to is not carried into the build.</summary>
public sealed class NullifyForBuild : Component
{
    public DataBinder.Member? target;

    public void PrepareForBuild()
    {
        if (target is null) return;
        target.Init();
        target.SetValue(null);
    }
}
