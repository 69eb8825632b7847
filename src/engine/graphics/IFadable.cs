namespace Mirrowfen.Engine;

/// <summary>Anything whose opacity can be read and set: interface graphics, fade groups, sprites, renderers.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
