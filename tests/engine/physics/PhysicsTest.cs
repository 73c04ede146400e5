/*
 * Sets up boxes, a floor and moving balls for physics tests, and supplies a component that records
 * contacts. A derived test places objects with the builders, adds a Witness to one of them and
 * lets time run. The contact callbacks then fill the witness's event list, stay count and last
 * collision for the test to read.
 */
namespace Valkor.Tests;

/// <summary>Shorthand for setting a stage of boxes and bodies.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Centre and angles are local to the parent. With no parent given, a new Scenery object is
    /// made per call.
    /// </summary>
    protected static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default, SceneObject? parent = null) =>
        (parent ?? SceneObject.Create("Scenery")).Child("Box", center, angles).Add(new BoxCollider { Size = size });

    /// <summary>
    /// Centred 0.05 down and 0.1 thick, so the top lies at y = 0.
    /// </summary>
    protected static BoxCollider Floor(SceneObject? parent = null) => Box(new(0, -0.05f, 0), new(60, 0.1f, 60), default, parent);

    protected static RigidBody Ball(Vector3 position, float radius, Vector3 velocity = default, bool falls = false)
    {
        var ball = SceneObject.Create("Ball");
        ball.Transform.Position = position;
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add(new RigidBody { UseGravity = falls, Velocity = velocity });
    }

    /// <summary>Writes down the contacts of its object.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Events { get; } = [];

        public int Stays { get; private set; }

        public Collision Last { get; private set; }

        public Action<Collider>? Reaction { get; set; }

        protected override void WhenTriggerEntered(Collider other) => Note("enter", other);

        protected override void WhileInTrigger(Collider other) => Stays++;

        protected override void WhenTriggerExited(Collider other) => Events.Add("exit");

        protected override void WhenCollisionBegan(Collision collision)
        {
            Last = collision;
            Note("hit", collision.Collider);
        }

        protected override void WhileColliding(Collision collision) => Stays++;

        protected override void WhenCollisionEnded(Collision collision) => Events.Add("part");

        private void Note(string what, Collider other)
        {
            // Recorded before the reaction runs, so a reaction that throws still leaves its event
            // in the list.
            Events.Add(what);
            Reaction?.Invoke(other);
        }
    }
}
