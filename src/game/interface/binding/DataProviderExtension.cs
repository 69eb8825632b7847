namespace Mirrowfen.Game;

/// <summary>The bit sets of a provider's filter names.</summary>
public static class DataProviderExtension
{
    /// <summary>
    /// Bit i for every given name found at position i of the provider's filters; unknown names are ignored. The names
    /// come as a span, so that a provider announcing a change every frame builds no array for them.
    /// </summary>
    public static int GetFilters(this IDataProvider provider, params ReadOnlySpan<string> filters)
    {
        var mask = 0;
        foreach (var filter in filters)
        {
            var list = provider.BindingFilters;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] != filter) continue;
                mask |= 1 << (i % 32);
                break;
            }
        }
        return mask;
    }
}
