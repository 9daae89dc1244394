namespace Tinfall.Engine;

/// <summary>A control that holds a value. Only the player's changes are announced, never those made by code.</summary>
public abstract class ValueControl<T> : Control
    where T : struct, IEquatable<T>
{
    public T Value { get; set; }

    /// <summary>Called after the player has changed <see cref="Value"/>.</summary>
    public Action[] Change { get; set; } = [];

    public event Action<T>? Changed;

    /// <summary>Takes the player's choice; false if it changes nothing.</summary>
    protected bool Choose(T value)
    {
        if (value.Equals(Value))
            return false;
        Value = value;
        CallAll(Change);
        Changed?.Invoke(value);
        return true;
    }
}
