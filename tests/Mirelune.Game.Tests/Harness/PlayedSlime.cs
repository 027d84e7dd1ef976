using Mirelune.Content;

namespace Mirelune.Tests;

/// <summary>A game on its play screen, with fingers that are aimed in the world.</summary>
public sealed class PlayedSlime : IDisposable
{
    public PlayedSlime(HeadlessHost? host = null, Data_Slime? data = null)
    {
        Game = new(host);
        Definition_Slime slime = Global.Defaults.Slime.Copy();
        slime.Load((data ?? new()).Save());
        Global.Variables.Slime.Value = slime;
        Global.GameStates.Game_Play.Enter();
        Game.Settle();
    }

    public TestGame Game { get; }
    public Global_Properties Global => Game.Content.Global;
    public Slime_Ball Ball => Game.Find<Slime_Ball>()!;
    public MeshData Mesh => Ball.SlimeVertex.JobData!.MeshData;

    /// <summary>The furthest that any point is from its rest.</summary>
    public float Deformation => Mesh.OriginalVertices.Zip(Mesh.CurrentVertices, Vector3.Distance).Max();

    public void Press(float x, float y, int finger = 0) => Game.Host.Window.Press(OnScreen(x, y), finger);

    public void Move(float x, float y, int finger = 0) => Game.Host.Window.Move(OnScreen(x, y), finger);

    public void Release(float x, float y) => Game.Host.Window.Release(OnScreen(x, y));

    /// <summary>The dent of the point that is seen nearest to a place.</summary>
    public float DentAt(float x, float y)
    {
        MeshData mesh = Mesh;
        Transform transform = Ball.Transform;
        var place = new Vector2(x, y + MainSlime.Height);
        return mesh.HoleDepth(
            Enumerable
                .Range(0, mesh.Count)
                .MinBy(i => Vector2.Distance(transform.TransformPoint(mesh.CurrentVertices[i]).XY(), place))
        );
    }

    public void Dispose() => Game.Dispose();

    private static Vector2 OnScreen(float x, float y) =>
        Service_UI.Scene.Camera_Game.WorldToScreenPoint(new(x, y + MainSlime.Height, 0)).XY();
}
