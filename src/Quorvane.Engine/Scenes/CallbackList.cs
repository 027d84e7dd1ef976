using System.Collections;

namespace Quorvane.Engine;

/// <summary>Authored calls, then the listeners that joined in play, run in order.</summary>
public sealed class CallbackList : IEnumerable<Callback>
{
    private readonly List<Callback> authored = [];

    public event Action? Invoked;

    public void Add(Callback callback) => authored.Add(callback);

    public void Add(Action method) => Add(Callback.To(method));

    /// <summary>Skips a call whose target has been destroyed.</summary>
    public void Invoke()
    {
        for (int i = 0; i < authored.Count; i++)
            if (authored[i].Target is not EngineObject { IsDestroyed: true })
                authored[i].Invoke();
        Invoked?.Invoke();
    }

    public IEnumerator<Callback> GetEnumerator() => authored.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
