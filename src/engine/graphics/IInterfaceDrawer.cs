namespace Mirrowfen.Engine;

/// <summary>Adds the interface to a frame once the cameras' passes are in the draw list.</summary>
public interface IInterfaceDrawer
{
    void Draw(DrawList list, World world);
}
