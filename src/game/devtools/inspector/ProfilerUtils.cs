namespace OrvanExtra;

/// <summary>Marks for a profiler around stretches of work; a shipped game measures nothing.</summary>
public static class ProfilerUtils
{
    public static bool DisableProfiling => false;

    public static void BeginSample(string label)
    {
    }

    public static void EndSample()
    {
    }
}
