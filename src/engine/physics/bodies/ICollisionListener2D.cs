namespace Mirrowfen.Engine;

/// <summary>A component told when a 2D collider of its object starts, keeps and stops touching another.</summary>
public interface ICollisionListener2D
{
    /// <summary>The first physics step of a touch.</summary>
    void OnCollisionEnter2D(Collision2D collision) { }

    /// <summary>Each later physics step while the touch lasts.</summary>
    void OnCollisionStay2D(Collision2D collision) { }

    /// <summary>The first physics step without the touch.</summary>
    void OnCollisionExit2D(Collision2D collision) { }
}
