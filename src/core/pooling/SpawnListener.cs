using Mirrowfen.Core;

namespace vurn.pooling;

/// <summary>Raised with each copy that the pool hands out by template.</summary>
public sealed class SpawnListener : SceneObjectEvent;
