/*
 * Collects mesh draws and turns them into sorted, instanced commands. Add files each draw's matrix
 * under a batch whose key is everything but the placement, and MoveInto sorts the batches, appends
 * them to the caller's lists and empties the group for reuse. Emptied batches wait in spare, so
 * their lists keep their capacity.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Meshes that share a depth buffer, gathered into one batch for each thing that can be drawn in one call.</summary>
internal sealed class MeshGroup
{
    private readonly Dictionary<DrawCommand, Batch> batchesByCall = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];

    public void Add(in MeshDraw draw, DrawState state, float distance)
    {
        var call = new DrawCommand
        {
            Mesh = draw.Mesh,
            SubMesh = draw.SubMesh,
            Material = draw.Material,
            Overrides = draw.Overrides,
            State = state,
        };
        if (!batchesByCall.TryGetValue(call, out Batch? batch))
        {
            batch = spare.Count > 0 ? spare.Pop() : new();
            (batch.Call, batch.Arrival) = (call, batches.Count);
            // The key has no First, Count or ClearsDepth set; MoveInto puts those only on the copy
            // it emits, so equal draws keep finding this batch.
            batchesByCall.Add(call, batch);
            batches.Add(batch);
        }
        batch.Matrices.Add(draw.Matrix);
        // Negated so that an ascending sort puts the farthest first: distances 2 and 9 are stored
        // as -2 and -9, and 9 is drawn first.
        batch.Nearness.Add(-distance);
    }

    public void MoveInto(List<DrawCommand> commands, List<Matrix4x4> instances)
    {
        if (batches.Count == 0)
            return;

        // This must precede the sort of the batches, whose key takes Nearness[0] as a blended
        // batch's farthest instance.
        foreach (Batch batch in batches)
            if (batch.IsBlended)
                CollectionsMarshal.AsSpan(batch.Nearness).Sort(CollectionsMarshal.AsSpan(batch.Matrices));
        batches.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));

        foreach (Batch batch in batches)
        {
            commands.Add(
                batch.Call with
                {
                    First = instances.Count,
                    Count = batch.Matrices.Count,
                    ClearsDepth = batch == batches[0],
                }
            );
            instances.AddRange(batch.Matrices);
            batch.Matrices.Clear();
            batch.Nearness.Clear();
            batch.Call = default;
            spare.Push(batch);
        }
        batches.Clear();
        batchesByCall.Clear();
    }

    /// <summary>Blended instances go from far to near within their batch, and batches by their farthest.</summary>
    private sealed class Batch
    {
        public DrawCommand Call { get; set; }
        public int Arrival { get; set; }
        public List<Matrix4x4> Matrices { get; } = [];
        public List<float> Nearness { get; } = [];
        public bool IsBlended => Call.Material!.Blend != BlendMode.Opaque;
        /// <summary>
        /// False sorts before true, so opaque batches lead within an order. Arrival settles ties,
        /// since List.Sort is not stable.
        /// </summary>
        public (int, bool, float, int) SortKey =>
            (Call.Material!.Order, IsBlended, IsBlended ? Nearness[0] : 0, Arrival);
    }
}
