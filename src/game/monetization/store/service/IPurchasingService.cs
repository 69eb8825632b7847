namespace Mirrowfen.Game;

/// <summary>The platform's in-app purchasing service: the store declares its products to it once and hears back.</summary>
public interface IPurchasingService
{
    /// <summary>The name of the store the service sells through, as the catalogue's per-store ids name it.</summary>
    string StoreName { get; }

    /// <summary>
    /// Declares the products and starts; the listener later hears that the service is ready or that it failed, and
    /// then the outcome of every purchase.
    /// </summary>
    void Initialize(IReadOnlyList<ProductDeclaration> products, IPurchasingListener listener);
}
