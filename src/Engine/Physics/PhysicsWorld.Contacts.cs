/*
 * Gathers the beginnings and ends of contacts in one queue, _touches, and hands them to listeners
 * once the step is over. MakeWorld hooks the Note methods and Prepare to the library, which calls
 * them as shapes meet, are solved and part; UpdateOverlaps adds its own entries to the same queue.
 * Step then runs DeliverTouches, which tells both sides by way of the Tell overloads, from
 * collider to object to component.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Gorvax.Engine.Physics;

// Nothing may change while the library steps, so what it reports is noted by value and delivered afterwards.
public sealed partial class PhysicsWorld
{
    private readonly List<Touch> _touches = [];

    /// <summary>The beginning or end of a contact or overlap, seen from <paramref name="First"/>.</summary>
    private record struct Touch(Collider First, Collider Second, bool Began, Contact Contact = default)
    {
        /// <summary>
        /// Worked out once, when the touch is noted, and kept by copies made using "with". A
        /// listener that changes IsTrigger during delivery cannot turn a queued contact into an
        /// overlap.
        /// </summary>
        public readonly bool IsOverlap { get; } = First.IsTrigger || Second.IsTrigger;
    }

    /// <summary>
    /// Of two dynamic bodies the library's A comes first, so NoteImpulse arrives at the same order
    /// that NoteBeginning stored.
    /// </summary>
    private static (Fixture First, Fixture Second) DynamicFirst(NativeContact contact) =>
        contact.FixtureA.Body.BodyType == BodyType.Dynamic
            ? (contact.FixtureA, contact.FixtureB)
            : (contact.FixtureB, contact.FixtureA);

    private static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;

    private bool NoteBeginning(NativeContact contact)
    {
        var (first, second) = DynamicFirst(contact);
        contact.GetWorldManifold(out var normal, out var points);
        // The library's normal points from A to B, so it is turned round when A is first. With A
        // to the left of B it is (1, 0), and A as first gets (-1, 0), away from B.
        var towardsFirst = first == contact.FixtureA ? -normal.ToVector() : normal.ToVector();
        var position = first.Body.Position.ToVector();
        var seen = new Contact(ColliderOf(second), points[0].ToVector(), towardsFirst, position, Impulse: 0);
        _touches.Add(new(ColliderOf(first), seen.Other, Began: true, seen));
        return true;
    }

    private void NoteEnd(NativeContact contact)
    {
        var (first, second) = DynamicFirst(contact);
        _touches.Add(new(ColliderOf(first), ColliderOf(second), Began: false));
    }

    /// <summary>
    /// Has to run at each update of a touching contact, because the library enables the contact
    /// afresh every time.
    /// </summary>
    private static void Prepare(NativeContact contact, ref Manifold previous)
    {
        var a = ColliderOf(contact.FixtureA);
        var b = ColliderOf(contact.FixtureB);
        if (!a.IsTrigger && !b.IsTrigger)
        {
            contact.Friction = Surface.MixFriction(a.Surface, b.Surface);
            contact.Restitution = Surface.MixBounce(a.Surface, b.Surface);
        }
        else if (contact.IsTouching)
        {
            // The library's sensors miss fast balls. A solid shape is swept for, and gives way once it is touched.
            contact.Enabled = false;
        }
    }

    private void NoteImpulse(NativeContact contact, ContactVelocityConstraint solved)
    {
        var (first, second) = DynamicFirst(contact);
        // The search runs backwards to reach the newest beginning of the pair. A contact that has
        // lasted since an earlier step has none in the queue, and its impulse is dropped.
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            var touch = _touches[i];
            if (touch.Began && touch.First == first.Tag && touch.Second == second.Tag)
            {
                // The sum goes on from what is already noted, in case the contact is solved again
                // within the step: points of 0.5 and 0.25 make 0.75, and a later 0.25 makes 1.
                var impulse = touch.Contact.Impulse;
                for (var point = 0; point < solved.pointCount; point++)
                {
                    impulse += solved.points[point].normalImpulse;
                }

                _touches[i] = touch with { Contact = touch.Contact with { Impulse = impulse } };
                return;
            }
        }
    }

    private void DeliverTouches()
    {
        // Listeners end contacts by switching things off, and those join the list while it is read.
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            // A beginning is dropped when either side has been switched off since, perhaps by a
            // listener told earlier. Ends still pass, as switching off is itself a cause of them.
            if (touch.Began && !(touch.First.IsRunning && touch.Second.IsRunning))
            {
                continue;
            }

            // Ends, and the overlaps from UpdateOverlaps, hold a default Contact, so Other is
            // filled in here.
            var seen = touch.Contact with { Other = touch.Second };
            Tell(touch.First, touch, seen);
            Tell(touch.Second, touch, seen with
            {
                Other = touch.First,
                Normal = -seen.Normal,
                Position = touch.Second.Transform.Point,
            });
        }

        _touches.Clear();
    }

    private static void Tell(Collider collider, in Touch touch, in Contact contact)
    {
        // Read before anyone is told, since a listener may change it. A body on another object
        // hears as well; one on the same object is not told twice.
        var body = collider.Body;
        Tell(collider.Object, touch, contact);
        if (body is not null && body.Object != collider.Object)
        {
            Tell(body.Object, touch, contact);
        }
    }

    private static void Tell(SceneObject target, in Touch touch, in Contact contact)
    {
        // The count is read again each round because listeners may add or remove components. A
        // fault in one is logged and the rest still hear.
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component.IsRunning)
                {
                    Tell(component, touch, contact);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(component, exception);
            }
        }
    }

    private static void Tell(Component component, in Touch touch, in Contact contact)
    {
        // A component may implement both interfaces; IsOverlap then decides which of them hears.
        switch (component, touch.IsOverlap, touch.Began)
        {
            case (ITriggerListener listener, true, true):
                listener.OnTriggered(contact.Other);
                break;
            case (ITriggerListener listener, true, false):
                listener.OnTriggerEnd(contact.Other);
                break;
            case (IContactListener listener, false, true):
                listener.OnContact(contact);
                break;
            case (IContactListener listener, false, false):
                listener.OnContactEnd(contact.Other);
                break;
        }
    }
}
