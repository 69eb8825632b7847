namespace vurn;

/// <summary>The kinds of message box that an information attribute draws.</summary>
public enum InformationType
{
    Error = 0,
    Info = 1,
    None = 2,
    Warning = 3,
}
