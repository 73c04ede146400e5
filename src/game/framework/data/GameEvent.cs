namespace Pelkit.Events;

/// <summary>An event channel that lives in a data asset, so that raiser and listeners need not know each other.</summary>
public class GameEvent : DataAsset
{
    public event Action? Event;

    public void Raise() => Event?.Invoke();

    public virtual void TestRaise() => Raise();

    public void Clear() => Event = null;
}

/// <summary>A channel with one value. Raising it leaves the listeners of the plain event alone.</summary>
public class GameEvent<T> : GameEvent
{
    public T testValue = default!;

    public new event Action<T>? Event;

    public void Raise(T value) => Event?.Invoke(value);

    public override void TestRaise() => Raise(testValue);
}

/// <summary>A channel with two values.</summary>
public class GameEvent<T1, T2> : GameEvent
{
    public T1 testValue1 = default!;
    public T2 testValue2 = default!;

    public new event Action<T1, T2>? Event;

    public void Raise(T1 value, T2 value2) => Event?.Invoke(value, value2);

    public override void TestRaise() => Raise(testValue1, testValue2);
}

/// <summary>A channel with three values.</summary>
public class GameEvent<T1, T2, T3> : GameEvent
{
    public T1 testValue1 = default!;
    public T2 testValue2 = default!;
    public T3 testValue3 = default!;

    public new event Action<T1, T2, T3>? Event;

    public void Raise(T1 value, T2 value2, T3 value3) => Event?.Invoke(value, value2, value3);

    public override void TestRaise() => Raise(testValue1, testValue2, testValue3);
}

public sealed class GameEventBool : GameEvent<bool>;

public sealed class GameEventFloat : GameEvent<float>;

public sealed class GameEventInt : GameEvent<int>;

public sealed class GameEventSceneObject : GameEvent<SceneObject>;

public sealed class GameEventTransform : GameEvent<Transform>;

public sealed class GameEventVector2 : GameEvent<Vector2>;

public sealed class GameEventVector3 : GameEvent<Vector3>;
