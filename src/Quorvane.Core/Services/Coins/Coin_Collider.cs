/*
 * Switches a coin's body between parked and falling. StopGravity comes first, since StartDrop
 * leaves velocity and position as it finds them.
 */
namespace Quorvane.Core;

/// <summary>One coin of a shower.</summary>
public sealed class Coin_Collider : SceneComponent
{
    public required RigidBody MyRigidBody { get; init; }
    public required Coin_Collision Collision { get; init; }

    /// <summary>Parks the coin at its parent's origin.</summary>
    public void StopGravity()
    {
        MyRigidBody.UseGravity = false;
        MyRigidBody.Velocity = Vector2.Zero;
        MyRigidBody.AngularVelocity = 0;
        MyRigidBody.IsKinematic = true;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalPosition = Vector3.Zero;
    }

    public void StartDrop(string collisionSound)
    {
        // Sets the bounce count back to zero, so the first clink plays at exp(0) = 1, full volume.
        Collision.ResetCoin(collisionSound);
        MyRigidBody.IsKinematic = false;
        MyRigidBody.UseGravity = true;
    }
}
