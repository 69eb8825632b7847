namespace Mirrowfen.Game;

/// <summary>A named game-wide value that announces every change to its listeners at once.</summary>
public interface IParameter
{
    /// <summary>Raised with a node after a change; which node is passed depends on the kind.</summary>
    event Action<IParameter> Changed;

    SecuredDouble Value { get; set; }

    string Name { get; set; }

    string Description { get; }
}
