namespace Quorvane.Core;

/// <summary>A cartoon face: its features in layer order.</summary>
public sealed class Avatar
{
    public List<Avatar_Component> Components { get; } = [];

    public Avatar_Component? Component(Avatar_Item_Type type) => Components.Find(component => component.Type == type);
}
