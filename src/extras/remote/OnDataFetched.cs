namespace vurn;

/// <summary>Receives the record filled from a freshly fetched document.</summary>
public delegate void OnDataFetched<in T>(T data);
