namespace Quorvane.Core;

/// <summary>A component of which the scenes hold one, found at first need.</summary>
public abstract class Singleton<T> : SceneComponent
    where T : Singleton<T>
{
    /// <summary>The first active one in the loaded scenes; never a new one.</summary>
    public static T? Instance
    {
        get
        {
            Cache cache = Stage.Local<Cache>();
            if (cache.Instance is null or { IsDestroyed: true })
                cache.Instance = Application.Scenes.FindAll<T>().FirstOrDefault();
            return cache.Instance;
        }
    }

    private sealed class Cache
    {
        public T? Instance { get; set; }
    }
}
