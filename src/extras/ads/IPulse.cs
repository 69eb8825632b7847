namespace OrvanExtra;

/// <summary>A repeating pulse on an object that a widget switches off, putting the object back, and on again.</summary>
public interface IPulse
{
    void TurnOn();

    void TurnOff(bool revert = true);
}
