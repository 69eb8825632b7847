namespace OrvanExtra;

/// <summary>The library's own start-up points around the first scene; the library needs no work there yet.</summary>
public static class Initialization
{
    [StartHook(StartMoment.BeforeFirstScene)]
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
    }

    [StartHook(StartMoment.AfterFirstScene)]
    public static void OnAfterSceneLoadRuntimeMethod()
    {
    }
}
