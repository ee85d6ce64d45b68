namespace Spirel.Engine;

/// <summary>Hears what touches the colliders of its object. Both sides of a touch are told.</summary>
public interface IContactHandler
{
    /// <summary>A body has landed. It is not reported again until the contact has ended.</summary>
    void OnContact(Collider other) { }

    void OnContactEnd(Collider other) { }

    void OnTriggerEnter(Collider other) { }
}
