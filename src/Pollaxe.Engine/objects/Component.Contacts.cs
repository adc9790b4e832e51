namespace Pollaxe.Engine;

// Contacts reach every component on the collider's own object, enabled or not, and none on its parents.
public abstract partial class Component
{
    /// <summary>In the first frame in which another collider touches one of this object's.</summary>
    protected virtual void ContactEntered(Collider other) { }

    /// <summary>In every further frame in which it does.</summary>
    protected virtual void ContactStayed(Collider other) { }

    /// <summary>In the first frame in which it no longer does, even if the other was despawned or destroyed.</summary>
    protected virtual void ContactExited(Collider other) { }

    internal void DeliverContact(ContactPhase phase, Collider other)
    {
        if (!IsAwake)
            return;
        Faults.Guard<(Component To, Collider Other)>(phase switch
        {
            ContactPhase.Enter => static contact => contact.To.ContactEntered(contact.Other),
            ContactPhase.Stay => static contact => contact.To.ContactStayed(contact.Other),
            _ => static contact => contact.To.ContactExited(contact.Other),
        }, (this, other));
    }
}
