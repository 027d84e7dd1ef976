namespace Quorvane.Engine;

/// <summary>A component that hears when the rigid body on its object starts to touch another.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
