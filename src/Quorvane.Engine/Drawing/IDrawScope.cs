namespace Quorvane.Engine;

/// <summary>A component that fades or clips its own object and everything below it.</summary>
public interface IDrawScope
{
    DrawState Narrow(DrawState outer, Camera camera);
}
