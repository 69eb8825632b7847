namespace Mirrowfen.Game;

/// <summary>An object whose <see cref="ConfigurableAttribute"/> properties take the values of the configuration.</summary>
public interface IConfigurable;
