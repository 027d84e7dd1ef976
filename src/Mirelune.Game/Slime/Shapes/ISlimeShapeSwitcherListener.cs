namespace Mirelune;

/// <summary>Hears which shape the main slime is to take.</summary>
public interface ISlimeShapeSwitcherListener
{
    void DidChangeShapeData(Slime_Shape_Data shapeData);
}
