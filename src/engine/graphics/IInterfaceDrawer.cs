namespace Mirrowfen.Engine;

/// <summary>Adds the interface's passes and quads to a frame, after the cameras' passes.</summary>
public interface IInterfaceDrawer
{
    void Draw(DrawList list, World world);
}
