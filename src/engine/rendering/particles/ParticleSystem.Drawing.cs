/*
 * Turns each live particle that has a size above zero into one mesh or quad, working out its size
 * and colour afresh from age over life and leaving the stored particle unchanged.
 */
namespace Valkor.Engine;

// Turns the live particles into triangles.
public sealed partial class ParticleSystem
{
    public override void Build(Geometry geometry, in View view)
    {
        if (Count == 0)
        {
            return;
        }

        var toWorld = Recipe.IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;
        // Particles in the world had the system's scale multiplied into their size at birth, so
        // applying it here as well would count it twice.
        var scale = Recipe.IsLocal ? Scale : 1;
        var (right, up) = Recipe.Facing == ParticleFacing.Emitter ? (Transform.Right, Transform.Up) : (view.Right, view.Up);
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var lived = particle.Age / particle.Life;
            var size = particle.Size * scale * (Recipe.SizeOverLife?.Evaluate(lived) ?? 1);
            var color = particle.Tint * Recipe.ColorOverLife.Evaluate(lived);
            var position = Vector3.Transform(particle.Position, toWorld);
            if (size <= 0)
            {
                continue;
            }

            if (Recipe.Mesh is { } mesh)
            {
                // Only position and size follow a local system; its rotation does not turn the
                // mesh.
                var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
                geometry.AddMesh(mesh, pose with { Translation = position }, color);
            }
            else if (Recipe.Facing == ParticleFacing.Motion)
            {
                // The picture's foot is on the particle, so a streak never pokes out behind where it came from.
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Half the streak's length: at size 0.2, aspect 1, speed 10 and stretch 0.05 the
                // whole is 0.2 + 0.5 = 0.7, so this is 0.35.
                var half = (velocity.Normalized * size * Recipe.Aspect + velocity * Recipe.Stretch) / 2;
                geometry.AddQuad(position + half, Ribbon.Across(half, position, view) * size / 2, half, color);
            }
            else
            {
                var (sine, cosine) = MathF.SinCos(particle.Angle);
                // Turns both axes together, so they stay square: at 90 degrees across becomes up,
                // and along becomes minus right.
                var (across, along) = (right * cosine + up * sine, up * cosine - right * sine);
                position += (view.Position - position).Normalized * Recipe.Lift;
                geometry.AddQuad(position, across * size / 2, along * size * Recipe.Aspect / 2, color);
            }
        }
    }
}
