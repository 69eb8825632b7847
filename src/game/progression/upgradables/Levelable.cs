namespace Mirrowfen.Game;

/// <summary>An authored value that depends on a level.</summary>
public abstract class Levelable
{
    public abstract SecuredDouble GetValue(int level);
}
