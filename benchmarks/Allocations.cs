namespace Mirrowfen.Benchmarks;

/// <summary>Measures what a repeated piece of work allocates on this thread.</summary>
public static class Allocations
{
    /// <summary>The mean bytes allocated by one call of the step, after warm-up calls that fill pools and compile code.</summary>
    public static double PerCall(Action step, int warmUp, int measured)
    {
        for (var i = 0; i < warmUp; i++) step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < measured; i++) step();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / measured;
    }
}
