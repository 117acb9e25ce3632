/*
 * Turns the solver's contacts and the triggers' overlaps into entry and exit messages for
 * listeners. NoteContact and Survey stamp each touching pair in _touches with the current step
 * number, and queue the new ones in _begun. Deliver comes last: a pair without the current stamp
 * has parted, a queued one has met, and the step number moves on. Each step therefore needs its
 * Survey before its Deliver, or touches that still hold would be told as ended.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Arenix.Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Arenix.Engine.Physics;

/// <summary>
/// Notes which pairs of colliders touch in each step, and afterwards tells the listeners what began and what ended.
/// </summary>
internal sealed class TouchTracker(ColliderIndex index, LayerTable layers)
{
    private readonly List<Collider> _triggers = [];
    private readonly Dictionary<(int, int), (ColliderPair Pair, int LastStep)> _touches = [];
    private readonly List<(int, int)> _begun = [];
    private readonly List<Component> _listeners = [];
    private int _step;
    private int _lastSerial;

    public int NextSerial() => ++_lastSerial;

    public void AddTrigger(Collider trigger) => _triggers.Add(trigger);

    public void RemoveTrigger(Collider trigger) => _triggers.Remove(trigger);

    /// <summary>The solver calls this as a contact begins, while the velocities are still those before the impact.</summary>
    public bool NoteContact(Contact contact)
    {
        var a = (Collider)contact.FixtureA.Tag;
        var b = (Collider)contact.FixtureB.Tag;
        if (!TryProlong(a, b))
        {
            contact.GetWorldManifold(out var normal, out var points);
            // With a single contact point only points[0] counts; with two, such as (0, 0) and (2,
            // 0), the middle (1, 0) is taken.
            var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2f : points[0];
            var velocity = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(point)
                - contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(point);
            // Seen from b's side: a is the Other, the normal points from A to B, and the velocity
            // is A's relative to B.
            var collision = new Collision(a, point.ToNumerics(), normal.ToNumerics(), velocity.ToNumerics());
            Begin(new ColliderPair(b, collision, IsTrigger: false));
        }

        return true;
    }

    /// <summary>Notes all that touches at the end of a step.</summary>
    public void Survey(World solver)
    {
        // The list is a ring whose head holds no contact, so the walk starts behind the head and
        // stops there.
        for (Contact contact = solver.ContactList.Next; contact != solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                NoteContact(contact);
            }
        }

        foreach (Collider trigger in _triggers)
        {
            NoteOverlaps(trigger);
        }
    }

    /// <summary>
    /// Tells of the exits, then of the entries. Only a step adds touches, so the listeners can't disturb the walk.
    /// </summary>
    public void Deliver()
    {
        foreach (((int, int) key, (ColliderPair touch, int lastStep)) in _touches)
        {
            // A pair last stamped in step 7 ends in step 8's delivery, so one that met and parted
            // within step 7 can still get its entry first.
            if (lastStep != _step)
            {
                _touches.Remove(key);
                TellBothSides(touch, isEnter: false);
            }
        }

        foreach ((int, int) key in _begun)
        {
            // An earlier listener may have used up one of the two: a pickup is collected once.
            ColliderPair touch = _touches[key].Pair;
            if (touch.Own.IsSimulated && touch.Collision.Other.IsSimulated && touch.Key == key)
            {
                TellBothSides(touch, isEnter: true);
            }
            else
            {
                // A touch whose entry wasn't told must not stay, or an exit would follow later.
                _touches.Remove(key);
            }
        }

        _begun.Clear();
        _step++;
    }

    /// <summary>
    /// Tells no exits; a pair still touching at the next survey begins anew.
    /// </summary>
    public void ForgetTouches() => _touches.Clear();

    private void NoteOverlaps(Collider trigger)
    {
        RoundedBox shape = trigger.WorldShape;
        LayerMask partners = layers.PartnersOf(trigger.SceneObject.Layer);
        foreach (Collider other in index.Near(new Sweep(shape.Center, shape.Reach), partners))
        {
            // The circle search is coarse, so the shapes decide. TryProlong stands last because it
            // stamps the pair, which only a real overlap may do.
            if (other.Body != trigger.Body && !trigger.Ignores(other) && shape.Overlaps(other.WorldShape)
                && !TryProlong(trigger, other))
            {
                Begin(new ColliderPair(trigger, new Collision { Other = other }, IsTrigger: true));
            }
        }
    }

    private bool TryProlong(Collider a, Collider b)
    {
        // Points into the dictionary's own storage, so the stamp is written in place without a
        // second lookup.
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_touches, ColliderPair.KeyOf(a, b));
        if (Unsafe.IsNullRef(ref entry))
        {
            return false;
        }

        entry.LastStep = _step;
        return true;
    }

    /// <summary>
    /// Needs a TryProlong that answered false first, since Add throws on a key already present.
    /// </summary>
    private void Begin(ColliderPair touch)
    {
        _touches.Add(touch.Key, (touch, _step));
        _begun.Add(touch.Key);
    }

    private void TellBothSides(ColliderPair touch, bool isEnter)
    {
        TellOwnSide(touch, isEnter);
        TellOwnSide(touch.Reversed, isEnter);
    }

    private void TellOwnSide(ColliderPair touch, bool isEnter)
    {
        GatherListeners(touch.Own.SceneObject);
        // The body may sit on another object than the collider; comparing them keeps one object's
        // listeners from being told twice.
        if (touch.Own.Body is { } body && body.SceneObject != touch.Own.SceneObject)
        {
            GatherListeners(body.SceneObject);
        }

        // All were gathered before the first call, as a listener may change the components; one
        // stopped meanwhile is skipped.
        foreach (Component listener in _listeners)
        {
            if (listener.IsRunning)
            {
                Guard.Run((touch, listener, isEnter), static call => call.touch.Tell(call.listener, call.isEnter), listener);
            }
        }

        _listeners.Clear();
    }

    private void GatherListeners(SceneObject sceneObject)
    {
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is ICollisionListener or ITriggerListener)
            {
                _listeners.Add(sceneObject.Components[i]);
            }
        }
    }
}
