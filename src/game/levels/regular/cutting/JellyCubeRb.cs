/*
 * Turns contact with a spatula into a scraped piece's trip to the cup. A blade's trigger marks the
 * piece as touched and tosses it, OnStep then pushes it along at the blade's speed, and when the
 * ride has lasted long enough MoveToCup takes it out of the physics and flies it in. The level
 * sets started to allow this, and finished ends it for good. PileCollection can also end a ride,
 * through Stop.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>A cut piece. Once a blade has touched it, it rides along for a moment and then flies into the cup.</summary>
public sealed class JellyCubeRb : Component
{
    /// <summary>
    /// Brisk and Fast are scrape speeds that separate the three gears. RideSeconds is run down
    /// faster in a higher gear: 0.25 seconds in the first, 0.125 in the second and about 0.08 in
    /// the third.
    /// </summary>
    const float RideSeconds = 0.25f, Brisk = 1.5f, Fast = 3;

    Body rb = null!;
    /// <summary>
    /// Not reset when the blade is let go, so a ride broken in two still adds up.
    /// </summary>
    float timer;
    bool groundHit;

    /// <summary>It may be scraped.</summary>
    public bool started { get; set; }

    public bool touched { get; private set; }

    public bool finished { get; private set; }

    static SpatulaManager Rig => SpatulaManager.Instance;

    /// <summary>
    /// At a scrape speed of 1.5 or more the upward push doubles and the piece also spins.
    /// </summary>
    public void Move()
    {
        (rb.UsesGravity, rb.IsKinematic) = (true, false);
        bool flips = Rig.spatulas[0].ScrapeSpeed >= Brisk;
        rb.AddForce(Vector3.UnitY * (flips ? 1000 : 500));
        if (flips) rb.AddTorqueImpulse(Vector3.UnitX * 5000);
    }

    /// <summary>
    /// Without finish, touched stays true and the ride resumes when the spatula is held again. With
    /// it, the piece is out of play.
    /// </summary>
    public void Stop(bool finish)
    {
        rb.AddForce(Vector3.UnitY * -500);
        if (finish) (touched, finished) = (false, true);
    }

    /// <summary>
    /// The strong drag makes the piece settle quickly once it is let go in the cup.
    /// </summary>
    public void Fall() => (rb.Drag, rb.AngularDrag, rb.UsesGravity, rb.IsKinematic) = (10, 5, true, false);

    /// <summary>Takes the piece out of the physics, to be carried.</summary>
    public void Collect() => (finished, rb.IsKinematic) = (true, true);

    public IEnumerator MoveToCup()
    {
        Buzz(Haptic.Medium);
        // Sets finished before the flight waits, so OnStep cannot start a second one.
        Collect();
        var cup = Rig.GetCurrentCup();
        Vector3 from = Node.Position, to = World.Dice.Inside(cup.cubeDropPoint.Bounds);
        yield return Over(Rig.pieceToCupTime, t => Node.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * Rig.curve.Evaluate(t));
        Node.SetParent(cup.Node);
        Fall();
        rb.AddImpulse(Vector3.UnitY * -10);
        cup.ActivateStinkEffects();
    }

    protected override void OnCreate()
    {
        rb = Node.Get<Body>()!;
        if (Rig.state == SpatulaState.SPATULA_POUR) World.Physics.IgnoreLayers(Layers.CutPiece, Layers.CutPiece);
    }

    protected override void OnStep()
    {
        // A piece that is not riding keeps its vertical speed and loses the rest while scraping:
        // (3, -2, 4) becomes (0, -2, 0).
        if (started && touched && !finished) Ride(Rig.spatulas[0]);
        else if (SpatulaManager.Exists && Rig.state == SpatulaState.SPATULA_SCRAP) rb.Velocity *= Vector3.UnitY;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Spatula) return;
        if (Rig.state == SpatulaState.SPATULA_POUR) World.Physics.Ignore(Node.Get<Collider>()!, other);
        else if (started && !finished)
        {
            touched = true;
            Move();
        }
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (started || groundHit || contact.Tag != Tags.Ground) return;
        groundHit = true;
        Buzz(Haptic.Light);
    }

    void Ride(SpatulaSpread spatula)
    {
        if (!spatula.isHeld)
        {
            Stop(finish: false);
            return;
        }
        // A speed of 2 gives gear 2 and a velocity of 4. A backward stroke is clamped to 0, so the
        // piece stays put, though its timer still runs in first gear.
        float push = Math.Clamp(spatula.ScrapeSpeed, 0, 100), gear = push < Brisk ? 1 : push < Fast ? 2 : 3;
        rb.Velocity = new(0, rb.Velocity.Y, push * gear);
        if ((timer += gear * DeltaTime) >= RideSeconds) Run(MoveToCup());
    }
}
