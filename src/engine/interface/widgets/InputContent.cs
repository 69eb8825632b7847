namespace Mirrowfen.Engine;

/// <summary>Which characters an input field takes.</summary>
public enum InputContent
{
    /// <summary>Digits and a leading minus.</summary>
    Integer,

    /// <summary>Digits, a leading minus and one decimal point.</summary>
    Decimal,
}
