namespace OrvanExtra;

/// <summary>Element-wise conversion of two-dimensional arrays.</summary>
public static class ArrayUtils
{
    /// <summary>A new array of the same dimensions, each cell converted; without a conversion, all default values.</summary>
    public static TOut?[,] Convert<TIn, TOut>(TIn[,] arr, Func<TIn, TOut>? conversion = null)
    {
        var result = new TOut?[arr.GetLength(0), arr.GetLength(1)];
        if (conversion is null) return result;
        for (var i = 0; i < arr.GetLength(0); i++)
            for (var j = 0; j < arr.GetLength(1); j++)
                result[i, j] = conversion(arr[i, j]);
        return result;
    }
}
