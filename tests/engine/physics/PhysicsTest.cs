/*
 * Holds what the physics tests share: a strong gravity, a floor, a cube, a flat mesh and an ear.
 * The ear is put on a node and turns the engine's trigger and collision callbacks into short notes
 * in a list its maker passes in, so a test can read them in order.
 */
namespace SweetCounter.Tests;

public abstract class PhysicsTest : EngineTest
{
    protected static readonly Vector3 TenfoldGravity = new(0, -98.1f, 0);

    /// <summary>Its top is at height 0.</summary>
    protected static Node Floor() => new Node("floor") { new BoxCollider(60, 2, 60) }.At(0, -1);

    /// <summary>
    /// Without a body the cube is a bare collider, which nothing pushes and gravity leaves alone.
    /// </summary>
    protected static Node Cube(string name, Body? body = null, float size = 1)
    {
        Node cube = new(name) { new BoxCollider(size, size, size) };
        return body is null ? cube : cube.With(body);
    }

    /// <summary>A square of two triangles that looks up.</summary>
    protected static Mesh Square(float half) => new(() =>
        new([new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)], new Vector3[4], new Vector2[4], [0, 1, 2, 0, 2, 3]));

    /// <summary>Notes entries and exits, and counts stays.</summary>
    protected sealed class Ear(List<string> heard) : Component
    {
        /// <summary>
        /// Runs within the entry callback, so a test can change the world in the middle of a step.
        /// </summary>
        public Action<Collider>? Entered { get; init; }

        public Contact FirstContact { get; private set; }

        /// <summary>
        /// Trigger and collision stays add to the same count.
        /// </summary>
        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Enter("enter", other);

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => heard.Add($"exit {other.Node.Name}");

        protected override void OnCollisionEnter(Contact contact)
        {
            // A default contact has no other collider, which marks the property as unset, so later
            // contacts do not replace the first.
            if (FirstContact.Other is null) FirstContact = contact;
            Enter("hit", contact.Other);
        }

        protected override void OnCollisionStay(Contact contact) => Stays++;

        protected override void OnCollisionExit(Contact contact) => heard.Add($"part {contact.Node.Name}");

        void Enter(string verb, Collider other)
        {
            // The note is taken first, so it stands even when the callback below removes the other
            // node, and it comes before any exit that causes.
            heard.Add($"{verb} {other.Node.Name}");
            Entered?.Invoke(other);
        }
    }
}
