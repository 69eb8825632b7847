using Mirrowfen.Core;

namespace vurn.pooling;

/// <summary>Raised with each object given back to the pool.</summary>
public sealed class DispawnListener : SceneObjectEvent;
