namespace SweetCounter.Game;

/// <summary>A value of a saved record that saves the record whenever it changes.</summary>
public sealed class StoredValue<T>(T? initial, ISaveLoad? saveLoad)
{
    public StoredValue(ISaveLoad? saveLoad) : this(typeof(T).GetConstructor([]) is null ? default : Activator.CreateInstance<T>(), saveLoad) { }

    public event Action<T?>? OnValueChanged;

    public T? Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value)) return;
            field = value;
            saveLoad?.Save();
            OnValueChanged?.Invoke(value);
        }
    } = initial;
}
