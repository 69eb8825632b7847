namespace Mirrowfen.Extras;

/// <summary>The groups that a ragdoll's parts fall into.</summary>
public enum PartType
{
    None = 0,
    Body = 1,
    Head = 2,
    Legs = 3,
    Arms = 4,
}
