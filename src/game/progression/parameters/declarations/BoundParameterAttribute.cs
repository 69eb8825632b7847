namespace Mirrowfen.Game;

/// <summary>Declares a <see cref="BoundParameter"/>; a max below min is raised to min.</summary>
public class BoundParameterAttribute(string name, float min, float max) : BaseParameterAttribute(name)
{
    public SecuredDouble MinValue { get; } = min;

    public SecuredDouble MaxValue { get; } = Math.Max(min, max);

    internal override IParameter? CreateParameter() => new BoundParameter(Name, MinValue, MaxValue);
}
