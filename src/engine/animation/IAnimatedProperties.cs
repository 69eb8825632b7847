namespace Mirrowfen.Engine;

/// <summary>A component whose named numbers and colours animation tracks may set.</summary>
public interface IAnimatedProperties
{
    void SetAnimatedFloat(string name, float value);

    void SetAnimatedColor(string name, Color value);
}
