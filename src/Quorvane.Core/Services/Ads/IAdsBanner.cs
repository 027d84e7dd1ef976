namespace Quorvane.Core;

/// <summary>The strip along the bottom of the screen.</summary>
public interface IAdsBanner
{
    void Load();
    void Destroy();
}
