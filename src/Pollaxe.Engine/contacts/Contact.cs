namespace Pollaxe.Engine.Contacts;

internal enum ContactPhase { Enter, Stay, Exit }

/// <summary>Two colliders found touching, and what each of them is owed of it.</summary>
internal readonly struct Contact
{
    readonly Party first, second;

    public Contact(Collider a, Collider b) : this(new Party(a, a.Visit), new Party(b, b.Visit)) { }

    Contact(Party first, Party second) => (this.first, this.second) = (first, second);

    /// <summary>The same in every frame in which the two touch, until one of them is activated anew.</summary>
    public (uint, uint) Key => (Math.Min(first.Visit, second.Visit), Math.Max(first.Visit, second.Visit));

    /// <summary>This contact as it stands now that it has ended: who has left the scene is told nothing more.</summary>
    public Contact Ended() => new(first.Now(), second.Now());

    public void Deliver(ContactPhase phase)
    {
        Deliver(phase, first, second);
        Deliver(phase, second, first);
    }

    static void Deliver(ContactPhase phase, Party to, Party from)
    {
        if (to.HasLeft)
            return;
        foreach (var component in to.Collider.SceneObject.Components)
        {
            // A hook may despawn either object, which then neither hears nor is heard of again in this pass.
            if (to.IsUnchanged && from.IsUnchanged)
                component.DeliverContact(phase, from.Collider);
        }
    }

    readonly record struct Party(Collider Collider, uint Visit, bool HasLeft = false)
    {
        public bool IsUnchanged => Collider.Visit == Visit;

        public Party Now() => new(Collider, Collider.Visit, HasLeft: !IsUnchanged);
    }
}
