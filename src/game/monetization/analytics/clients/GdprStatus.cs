namespace Vantric;

/// <summary>The player's privacy consent as the services know it.</summary>
public enum GdprStatus
{
    Unknown = 0,
    NotApplicable = 1,
    Consented = 2,
    NotConsented = 3,
}
