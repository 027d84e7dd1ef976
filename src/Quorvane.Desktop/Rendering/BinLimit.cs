using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// A software rasteriser draws inside the game's process. It sorts a frame's triangles into tiles, and holds them until
/// its threads have drawn them, while it goes on sorting: the grid of jars, half a million triangles, held some 60 MB.
/// So a fence is set after each batch of triangles, and the one before it waited for. The rasteriser then draws one
/// batch while the next is sorted, and holds no more than two. A graphics card's driver is left to queue as it likes.
/// </summary>
internal sealed class BinLimit(GL gl)
{
    /// <summary>About 8 MB of sorted triangles.</summary>
    public const long Batch = 60_000;

    private readonly bool isSoftware = IsSoftware(gl.GetStringS(StringName.Renderer));
    private readonly Queue<nint> fences = [];
    private long sinceFence;

    /// <summary>Whether the driver that calls itself this draws on the processor, in the game's process.</summary>
    public static bool IsSoftware(string? renderer) =>
        renderer is not null
        && (
            renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>Counts the triangles handed to the driver, and waits for the batch before last once a batch is full.</summary>
    public void Drew(long triangles)
    {
        if (!isSoftware || (sinceFence += triangles) < Batch)
            return;
        sinceFence = 0;
        fences.Enqueue(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        if (fences.Count > 1)
            Forget(fences.Dequeue(), wait: true);
    }

    /// <summary>The frame is shown or read, which waits for all of it anyway.</summary>
    public void EndFrame()
    {
        while (fences.TryDequeue(out nint fence))
            Forget(fence, wait: false);
        sinceFence = 0;
    }

    private void Forget(nint fence, bool wait)
    {
        if (wait)
            gl.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(fence);
    }
}
