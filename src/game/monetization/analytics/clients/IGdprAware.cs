namespace Vantric;

/// <summary>A service that hears the player's privacy consent given or taken back.</summary>
public interface IGdprAware
{
    void GrantGdpr();

    void RevokeGdpr();
}
