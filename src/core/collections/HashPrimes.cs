namespace OrvanExtra;

/// <summary>The prime table sizes of the persisted hash dictionary.</summary>
internal static class HashPrimes
{
    /// <summary>The largest prime table size that an array of 32-bit indices can hold.</summary>
    public const int MaxPrimeArrayLength = 2146435069;

    static readonly int[] Primes =
    [
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103, 1327,
        1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519, 21023, 25229, 30293, 36353,
        43627, 52361, 62851, 75431, 90523, 108631, 130363, 156437, 187751, 225307, 270371, 324449, 389357, 467237, 560689,
        672827, 807403, 968897, 1162687, 1395263, 1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471,
        7199369,
    ];

    /// <summary>Trial division by odd numbers; 1 counts as prime.</summary>
    public static bool IsPrime(int n)
    {
        if ((n & 1) == 0) return n == 2;
        var limit = (int)Math.Sqrt(n);
        for (var divisor = 3; divisor <= limit; divisor += 2)
            if (n % divisor == 0) return false;
        return true;
    }

    /// <summary>The first table size of at least min.</summary>
    public static int GetPrime(int min)
    {
        if (min < 0) throw new ArgumentException("min < 0");
        foreach (var prime in Primes)
            if (prime >= min) return prime;
        // Beyond the table, skip primes just above a multiple of 101, which spread the hash codes badly.
        for (var candidate = min | 1; candidate < int.MaxValue; candidate += 2)
            if (IsPrime(candidate) && (candidate - 1) % 101 != 0) return candidate;
        return min;
    }

    /// <summary>The table size after growing from oldSize: about double, and at most the largest that fits.</summary>
    public static int ExpandPrime(int oldSize)
    {
        // Left to overflow on purpose: a doubled size past 32 bits turns negative and GetPrime refuses it.
        var doubled = unchecked(2 * oldSize);
        return oldSize <= MaxPrimeArrayLength - 1 && doubled >= MaxPrimeArrayLength + 1 ? MaxPrimeArrayLength : GetPrime(doubled);
    }
}
