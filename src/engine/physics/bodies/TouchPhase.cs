namespace Mirrowfen.Engine;

/// <summary>Whether a touch or overlap began, lasted or ended at a physics step.</summary>
enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}
