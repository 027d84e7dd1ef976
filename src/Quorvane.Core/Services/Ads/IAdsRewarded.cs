namespace Quorvane.Core;

/// <summary>The full-screen advert that the player chooses to watch for a reward.</summary>
public interface IAdsRewarded
{
    void Load();
    bool IsLoaded();
    void Show();
}
