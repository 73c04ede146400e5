namespace Vesko.Gunframe;

/// <summary>How a spring behaves. Its speed scales the time that it runs on.</summary>
public readonly record struct SpringSettings(float Damping, float Stiffness, float Mass = 1f, float Speed = 1f)
{
    public static SpringSettings Default() => new(15f, 150f);
}
