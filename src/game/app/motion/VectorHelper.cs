namespace Valkor;

/// <summary>Replaces one component of a flat vector.</summary>
public static class VectorHelper
{
    public static Vector2 ChangeX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 ChangeY(this Vector2 vector, float y) => vector with { Y = y };
}
