namespace OrvanExtra;

/// <summary>Constants of the library: where the launcher scene lives and how identifiers are read from objects.</summary>
public static class AppConsts
{
    public const string StartScenePath = "Assets/Scenes/Launcher";

    /// <summary>The identifier accessors, filled by the authoring tools.</summary>
    public static readonly List<GUIDImplementation> GUIDImplementations = [];
}
