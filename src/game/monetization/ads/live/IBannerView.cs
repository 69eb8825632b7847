namespace Mirrowfen.Game;

/// <summary>A banner view of the SDK.</summary>
public interface IBannerView
{
    void Show();

    void Hide();

    void Destroy();
}
