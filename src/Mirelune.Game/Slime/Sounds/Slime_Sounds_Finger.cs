namespace Mirelune;

/// <summary>How far and how fast one finger has moved over the slime.</summary>
public sealed class Slime_Sounds_Finger
{
    private const int SpeedsKept = 10;

    private readonly Queue<float> speeds = new(SpeedsKept);
    private Vector2? position;

    public int FingerID { get; private set; }
    public bool IsActive { get; private set; }
    public float DistanceMoved { get; private set; }

    /// <summary>Reads the average of the latest values that were set.</summary>
    public float Speed
    {
        get
        {
            float sum = 0;
            foreach (float speed in speeds)
                sum += speed;
            return speeds.Count == 0 ? 0 : sum / speeds.Count;
        }
        set
        {
            if (speeds.Count == SpeedsKept)
                speeds.Dequeue();
            speeds.Enqueue(value);
        }
    }

    public void Activate(MyInputPoint point)
    {
        (FingerID, IsActive, DistanceMoved) = (point.FingerID(), true, 0);
        position = null;
        speeds.Clear();
    }

    /// <summary>Counts this frame's move. A finger at rest goes on reporting its last one, which counts only once.</summary>
    public void Follow(MyInputPoint point)
    {
        float distance = position == point.WorldPosition.Current ? 0 : point.WorldPointDistance();
        position = point.WorldPosition.Current;
        DistanceMoved += distance;
        if (Time.Delta > 0)
            Speed = distance / Time.Delta;
    }

    public void Deactivate() => IsActive = false;
}
