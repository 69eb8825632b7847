namespace Mirrowfen.Engine;

/// <summary>A component that a frame system runs while it is enabled, and where it sits in that system's list.</summary>
interface IRunListed
{
    int RunSlot { get; set; }
}
