namespace Quorvane.Engine;

/// <summary>What a scene object can be given while a tree is built: a component or a child.</summary>
public interface ISceneElement
{
    internal void AttachTo(SceneObject owner);
}
