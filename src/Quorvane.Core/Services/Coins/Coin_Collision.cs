namespace Quorvane.Core;

/// <summary>Clinks when its coin meets the floor, more softly with every bounce.</summary>
public sealed class Coin_Collision : CommonBehaviour, IContactListener
{
    public const string FloorName = "Floor";

    private int numHits;
    private string collisionSound = "";

    public void ResetCoin(string collisionSound) => (this.collisionSound, numHits) = (collisionSound, 0);

    public void OnContact(Collider other)
    {
        if (other.SceneObject.Name != FloorName)
            return;
        Service_Audio.Provider?.Play(collisionSound, MathF.Exp(-numHits));
        numHits++;
    }
}
