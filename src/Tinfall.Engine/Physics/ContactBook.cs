namespace Tinfall.Engine;

/// <summary>Which pairs of colliders touch, and the begin, stay and end hooks that follow from step to step.</summary>
internal sealed class ContactBook(LayerMatrix layers)
{
    private readonly Dictionary<(long, long, bool), Contact> byPair = [];
    private readonly List<Contact> contacts = [];

    public bool MayMeet(Collider a, Collider b) =>
        layers.Meet(a.Layer, b.Layer) && a.Ignored?.Contains(b) != true && b.Ignored?.Contains(a) != true;

    /// <summary>Notes that two colliders touch in this step, however many of their shapes do.</summary>
    public void Touch(Collider a, Collider b)
    {
        if (a.Projectile == b.Projectile ? a.Serial > b.Serial : b.Projectile)
            (a, b) = (b, a);
        var trigger = a.Trigger || b.Trigger;
        if (!byPair.TryGetValue((a.Serial, b.Serial, trigger), out var contact))
            contacts.Add(byPair[(a.Serial, b.Serial, trigger)] = contact = new Contact(a, b, trigger));
        contact.Touching = true;
    }

    /// <summary>Ends come first, so that something that swaps one collider for another is left touching.</summary>
    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.Touching)
            {
                contacts[kept++] = contact;
                continue;
            }
            byPair.Remove((contact.First.Serial, contact.Second.Serial, contact.Trigger));
            if (contact.Begun)
                Tell(contact, contact.Trigger ? Hook.TriggerEnd : Hook.CollisionEnd);
        }
        contacts.RemoveRange(kept, contacts.Count - kept);

        foreach (var contact in contacts)
        {
            contact.Touching = false;
            // An earlier handler of this step may have removed one of the two, or made the hero untouchable.
            if (!IsLive(contact.First) || !IsLive(contact.Second) || !MayMeet(contact.First, contact.Second))
                continue;
            var hook = (contact.Trigger, contact.Begun) switch
            {
                (true, false) => Hook.TriggerBegin,
                (true, true) => Hook.TriggerStay,
                (false, false) => Hook.CollisionBegin,
                (false, true) => Hook.CollisionStay,
            };
            contact.Begun = true;
            Tell(contact, hook);
        }
    }

    private static bool IsLive(Collider collider) => collider.IsOn && !collider.Entity.IsRemoved;

    private static void Tell(Contact contact, Hook hook)
    {
        Tell(contact.First, contact.Second, hook);
        Tell(contact.Second, contact.First, hook);
    }

    private static void Tell(Collider own, Collider other, Hook hook)
    {
        if (other.Yields.Has(own.Layer) && !own.Trigger)
            return;
        Tell(own.Entity, other, hook);
        if (own is { Relay: true, Body: { } body } && body.Entity != own.Entity)
            Tell(body.Entity, other, hook);
    }

    private static void Tell(Entity entity, Collider other, Hook hook)
    {
        if (!entity.IsActive)
            return;
        foreach (var part in entity.Parts)
            part.Call(hook, other);
    }

    private sealed record Contact(Collider First, Collider Second, bool Trigger)
    {
        public bool Touching { get; set; }
        public bool Begun { get; set; }
    }
}
