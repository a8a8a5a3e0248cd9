/*
 * Hooks the solver's contact callbacks and turns them into one call per side for a pair of
 * colliders that starts to touch. While the world steps, OnUpdated adds a Beginning for a new pair
 * and OnSolved fills in its impulses. Report runs once the bodies have their new poses, tells both
 * sides and empties the list. _known outlives the step, so a lasting contact is not told again
 * until it has ended.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics;

/// <summary>
/// Notes the contacts that begin while the solver runs, also those that end again, and reports them afterwards.
/// </summary>
internal sealed class ContactTracker
{
    private const float LeastPartingSpeed = 0.01f;

    private readonly HashSet<Contact> _known = [];
    private readonly List<Beginning> _begun = [];

    public ContactTracker(ContactManager contacts)
    {
        contacts.PreSolve = OnUpdated;
        contacts.PostSolve = OnSolved;
        contacts.EndContact = contact => _known.Remove(contact);
    }

    public void Report()
    {
        foreach (var beginning in _begun)
        {
            // The stored normal runs from A to B, but a listener expects it to point at itself:
            // with A left of B it is (1, 0), and A is given (-1, 0).
            Tell(beginning.A, beginning.Seen(beginning.B, -beginning.Normal));
            Tell(beginning.B, beginning.Seen(beginning.A, beginning.Normal));
        }

        _begun.Clear();
    }

    private static void Tell(Collider collider, Sighting sighting)
    {
        // A listener called earlier in this report may have destroyed the other side.
        if (!sighting.First.Collider.SceneObject.IsDestroyed)
        {
            Listeners.Notify<IContactListener, Sighting>(collider, sighting, static (listener, seen) =>
            {
                ReadOnlySpan<ContactPoint> points = [seen.First, seen.Second];
                listener.OnContactBegan(seen.First.Collider, points[..seen.PointCount]);
            });
        }
    }

    private void OnUpdated(Contact contact, ref Manifold previous)
    {
        if (!contact.IsTouching || _known.Contains(contact))
        {
            return;
        }

        // A ball that skims off one block still grazes the next. Told of that, it would bounce back into the row.
        contact.GetWorldManifold(out var normal, out var points);
        var relativeVelocity = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0])
            - contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0]);
        // Positive means that B draws away from A. Such a contact stays out of _known, so it is
        // judged again at its next update if it still touches.
        if (Vector2.Dot(relativeVelocity.ToNumerics(), normal.ToNumerics()) > LeastPartingSpeed)
        {
            return;
        }

        // Marked even when the pair is already listed through another part, as with a capsule's
        // three; otherwise that part would report the pair again next step.
        _known.Add(contact);
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (!HasBegun(a, b))
        {
            _begun.Add(new Beginning(contact, a, b, normal.ToNumerics(), points[0].ToNumerics(), points[1].ToNumerics()));
        }
    }

    private bool HasBegun(Collider a, Collider b)
    {
        foreach (ref var beginning in CollectionsMarshal.AsSpan(_begun))
        {
            if ((beginning.A == a && beginning.B == b) || (beginning.A == b && beginning.B == a))
            {
                return true;
            }
        }

        return false;
    }

    private void OnSolved(Contact contact, ContactVelocityConstraint solved)
    {
        // By reference, since a copy of the struct would lose the new impulses.
        foreach (ref var beginning in CollectionsMarshal.AsSpan(_begun))
        {
            if (beginning.Contact == contact)
            {
                var second = solved.pointCount > 1 ? solved.points[1].normalImpulse : 0;
                // A contact can be solved more than once in a step; each point keeps its strongest
                // impulse.
                beginning.Impulses = Vector2.Max(beginning.Impulses, new Vector2(solved.points[0].normalImpulse, second));
            }
        }
    }

    private readonly record struct Sighting(ContactPoint First, ContactPoint Second, int PointCount);

    /// <param name="Normal">From A to B.</param>
    private record struct Beginning(Contact Contact, Collider A, Collider B, Vector2 Normal, Vector2 First, Vector2 Second)
    {
        /// <summary>
        /// Copied now, because the contact may have changed or ended before Report reads it.
        /// </summary>
        private readonly int _pointCount = Contact.Manifold.PointCount;

        /// <summary>At the first point and at the second.</summary>
        public Vector2 Impulses { get; set; }

        public readonly Sighting Seen(Collider other, Vector2 normal) => new(
            new ContactPoint(other, First, normal, Impulses.X), new ContactPoint(other, Second, normal, Impulses.Y), _pointCount);
    }
}
