/*
 * Tracks which colliders touch and turns the changes into enter, stay and exit callbacks. Physics
 * calls FindSolved after each half step of the solver, then FindOverlaps once for what the solver
 * does not report, then Report. The finders note pairs in one list, which places indexes by key.
 * Report tells the listeners on both sides, drops pairs not seen in this step and clears the marks
 * for the next.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace SweetCounter.Engine;

/// <summary>A touch between solids, as one of them sees it. The normal points away from the other.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Node Node => Other.Node;

    public string Tag => Other.Tag;
}

/// <summary>Keeps the set of touching pairs that someone listens to, and reports entries, stays and exits after each step.</summary>
sealed class Contacts(Physics physics)
{
    /// <summary>
    /// From a pair's key to its index in pairs. Sorting and removal shift the indices, so Report
    /// rebuilds it.
    /// </summary>
    readonly Dictionary<long, int> places = [];
    readonly List<Pair> pairs = [];
    readonly List<(Presence Presence, Bounds Swept)> listening = [], candidates = [];

    enum Stage { Enter, Stay, Exit }

    /// <summary>The solver knows of every touch between solids of which at least one moves freely.</summary>
    public void FindSolved()
    {
        foreach (var body in physics.Bodies)
        {
            if (body.Solver is not { } solver || !IsHeard(solver)) continue;
            foreach (var arbiter in solver.Contacts) Note(ref arbiter.Handle.Data, arbiter);
        }

        // A static neighbour has no turn of its own in the loop over bodies, so its wish to listen
        // is looked up through this body's contacts. A moving neighbour is asked in its own turn.
        bool IsHeard(RigidBody solver)
        {
            foreach (var shape in solver.Shapes)
                if ((((SolverShape)shape).Owner.Wants & Callbacks.Collision) != 0) return true;
            foreach (var arbiter in solver.Contacts)
                if ((arbiter.Body1 == solver ? arbiter.Body2 : arbiter.Body1) is { MotionType: MotionType.Static, Shapes.Count: > 0 } still
                    && (((SolverShape)still.Shapes[0]).Owner.Wants & Callbacks.Collision) != 0) return true;
            return false;
        }
    }

    /// <summary>The rest is found here: triggers, and solids of which neither moves freely.</summary>
    public void FindOverlaps(List<Presence> present)
    {
        listening.Clear();
        candidates.Clear();
        foreach (var presence in present)
        {
            if (!presence.Collider.IsConvex) continue;
            candidates.Add((presence, presence.Swept));
            // Dynamic solids are candidates only, since the solver finds their touches with other
            // solids.
            if (presence.Collider.IsTrigger || !presence.IsDynamic) listening.Add((presence, presence.Swept));
        }
        // Two listening colliders come up twice, once in each order, and each also meets itself;
        // Test sorts that out.
        foreach (var (a, swept) in listening)
            foreach (ref var candidate in CollectionsMarshal.AsSpan(candidates))
                if (swept.Touches(candidate.Swept)) Test(a, candidate.Presence);
    }

    public void Report(Log log)
    {
        // In the order of the colliders, not of the solver's tables, so that equal runs stay equal.
        pairs.Sort(static (x, y) => (x.Key, x.Seen).CompareTo((y.Key, y.Seen)));
        // Each pair is changed in place through the span, so nothing called from this loop may add
        // to the list.
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
        {
            // What an earlier callback took away meets nothing more, or one drop could be caught twice.
            if (pair.A.HasLeft || pair.B.HasLeft) pair.Seen = false;
            // Noted in this step but gone before anyone was told: without an enter, no exit is
            // due.
            if (pair is { IsNew: true, Seen: false }) continue;
            var stage = !pair.Seen ? Stage.Exit : pair.IsNew ? Stage.Enter : Stage.Stay;
            // The stored normal runs from A to B, and a contact's normal points away from the
            // other, so A gets it reversed. Closing is B's velocity less A's, which is already how
            // A sees B.
            Tell(pair.A, stage, pair.IsTrigger, new(pair.B.Collider, pair.Point, -pair.Normal, pair.Closing), log);
            Tell(pair.B, stage, pair.IsTrigger, new(pair.A.Collider, pair.Point, pair.Normal, -pair.Closing), log);
        }
        pairs.RemoveAll(static pair => !pair.Seen);
        places.Clear();
        // With Seen cleared, a pair that nobody notes in the next step ends in an exit.
        for (int i = 0; i < pairs.Count; i++) (pairs[i], places[pairs[i].Key]) = (pairs[i] with { Seen = false, IsNew = false }, i);
    }

    static void Tell(Presence presence, Stage stage, bool trigger, Contact contact, Log log)
    {
        foreach (var listener in presence.Listeners)
        {
            // Asked before each call, because the callback before it may have stopped this
            // listener or removed the collider. One that has left still hears exits.
            if (!listener.IsRunning || (presence.HasLeft && stage != Stage.Exit)) continue;
            try
            {
                switch (stage, trigger)
                {
                    case (Stage.Enter, true): listener.OnTriggerEnter(contact.Other); break;
                    case (Stage.Stay, true): listener.OnTriggerStay(contact.Other); break;
                    case (Stage.Exit, true): listener.OnTriggerExit(contact.Other); break;
                    case (Stage.Enter, false): listener.OnCollisionEnter(contact); break;
                    case (Stage.Stay, false): listener.OnCollisionStay(contact); break;
                    default: listener.OnCollisionExit(contact); break;
                }
            }
            catch (Exception fault) { log.Fault(fault, listener.Node); }
        }
    }

    void Note(ref ContactData data, Arbiter arbiter)
    {
        if (!physics.Shapes.TryGetValue(data.Key.Key1, out var a) || !physics.Shapes.TryGetValue(data.Key.Key2, out var b)) return;
        // An arbiter can exist with no contact point in use, and that is not a touch.
        if (((a.Wants | b.Wants) & Callbacks.Collision) == 0 || (data.UsageMask & ContactData.MaskContactAll) == 0) return;
        // Puts a on the side of Body1, to fit the normal. A collider without a solver body matches
        // neither side, so one match is enough to keep the order.
        if (a.Body?.Solver != arbiter.Body1 && b.Body?.Solver != arbiter.Body2) (a, b) = (b, a);
        // Takes the first slot in use: one point stands for the whole touch.
        ref var touch = ref (data.UsageMask & ContactData.MaskContact0) != 0 ? ref data.Contact0
            : ref (data.UsageMask & ContactData.MaskContact1) != 0 ? ref data.Contact1
            : ref (data.UsageMask & ContactData.MaskContact2) != 0 ? ref data.Contact2 : ref data.Contact3;
        Note(a, b, trigger: false, arbiter.Body1.Position + touch.RelativePosition1, touch.Normal);
    }

    void Test(Presence a, Presence b)
    {
        bool trigger = a.Collider.IsTrigger || b.Collider.IsTrigger, meetsTwice = b.Collider.IsTrigger || !b.IsDynamic;
        // Of a pair that comes up twice, only the order with the lower id first goes on: 3 with 7,
        // not 7 with 3 or 3 with 3. A pair that comes up once and has no trigger belongs to the
        // solver.
        if ((meetsTwice ? a.Id >= b.Id : !trigger) || ((a.Wants | b.Wants) & (trigger ? Callbacks.Trigger : Callbacks.Collision)) == 0) return;
        if ((a.Body is not null && a.Body == b.Body) || a.Collider.Node == b.Collider.Node || !physics.MayMeet(a.Collider, b.Collider)) return;
        Hull first = a.Collider.Hull, second = b.Collider.Hull;
        if (trigger)
        {
            if (NarrowPhase.Overlap(first, second, Quaternion.Identity, Vector3.Zero) || PassedThrough(a, b)) Note(a, b, trigger, default, default);
        }
        else if (NarrowPhase.MprEpa(first, second, Quaternion.Identity, Vector3.Zero, out var point, out _, out var normal, out _))
            Note(a, b, trigger, point, normal);
    }

    /// <summary>A fast drop can be clear of a thin trigger both before and after a step.</summary>
    static bool PassedThrough(Presence a, Presence b)
    {
        // How far b moved as seen from a. The sweep starts b that far back, so a result of 0.5
        // means they met halfway through; 0, a touch at the start, is left out.
        var travel = (b.IsDynamic ? b.Travel : default) - (a.IsDynamic ? a.Travel : default);
        return travel.LengthSquared() > 1e-4f
            && NarrowPhase.Sweep(a.Collider.Hull, b.Collider.Hull, Quaternion.Identity, -travel, travel, out _, out _, out _, out float when)
            && when is > 0 and <= 1;
    }

    /// <summary>The normal points from <paramref name="a"/> to <paramref name="b"/>.</summary>
    void Note(Presence a, Presence b, bool trigger, Vector3 point, Vector3 normal)
    {
        // One order for both ways round, so that a pair has a single key.
        if (a.Id > b.Id) (a, b, normal) = (b, a, -normal);
        // The lower id fills the high half, then come the other id and a trigger bit: 3 and 7 as a
        // trigger give 3 and 15. A collider that turns into a trigger thus starts a new pair, and
        // the old one exits.
        long key = (long)a.Id << 32 | (uint)b.Id << 1 | (trigger ? 1u : 0);
        var closing = (b.Body?.Velocity ?? default) - (a.Body?.Velocity ?? default);
        var pair = new Pair(key, a, b, trigger, point, normal, closing, IsNew: true, Seen: true);
        // The first note in a step wins. A pair known from the last step gets fresh data and
        // counts as a stay; one already seen, as in the first half step, is left alone.
        if (places.TryAdd(key, pairs.Count)) pairs.Add(pair);
        else if (pairs[places[key]] is { Seen: false }) pairs[places[key]] = pair with { IsNew = false };
    }

    record struct Pair(long Key, Presence A, Presence B, bool IsTrigger, Vector3 Point, Vector3 Normal, Vector3 Closing, bool IsNew, bool Seen);
}
