namespace Quorvane.Core;

/// <summary>An object that keeps pictures beside the JSON file, through <see cref="Saveable_Image"/>.</summary>
public interface ISaveable_Image
{
    void LoadImageNow();

    void SaveImageNow();

    void DeleteImageNow();
}
