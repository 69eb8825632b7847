namespace Mirrowfen.Game;

/// <summary>A list of objects whose identifiers the authoring tools check; the game checks nothing.</summary>
public sealed class IDChecker
{
    public List<object> data = [];

    public void Verify()
    {
    }
}
