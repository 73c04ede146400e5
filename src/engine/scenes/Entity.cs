using System.Runtime.CompilerServices;

namespace Valkor.Engine;

/// <summary>
/// A scene object or a component. A destroyed one compares equal to null; <c>?.</c>, <c>??</c> and <c>is</c> do not see
/// that, so pass a reference that may have outlived its target through <see cref="Lookups.OrNull"/> first.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>The object itself, or the one that the component sits on.</summary>
    internal abstract SceneObject Host { get; }

    public static bool operator ==(Entity? a, Entity? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    /// <summary>Destroys this at the end of the frame, or of the frame in which the game time has passed.</summary>
    public void Destroy(float afterSeconds = 0f) => Runtime.Current.Lifecycle.DestroyLater(this, afterSeconds);

    /// <summary>Destroys this inside the call.</summary>
    public abstract void DestroyNow();

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
