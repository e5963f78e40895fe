namespace SweetCounter.Engine;

/// <summary>Where preferences are kept between runs. Values are integers and strings.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes over a snapshot to keep. It must not hold up the frame.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);
}

/// <summary>The player's store of integers and strings. A key that holds the other kind reads as missing.</summary>
public sealed class Preferences(IPreferenceStorage? storage = null)
{
    const float SaveDelay = 0.5f;

    readonly Dictionary<string, object> values = storage is null ? [] : new(storage.Load());
    float? unsavedFor;

    public IReadOnlyDictionary<string, object> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int missing = 0) => values.GetValueOrDefault(key) is int number ? number : missing;

    public string GetString(string key, string missing = "") => values.GetValueOrDefault(key) as string ?? missing;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key)
    {
        if (values.Remove(key)) unsavedFor ??= 0;
    }

    public void Clear()
    {
        values.Clear();
        unsavedFor ??= 0;
    }

    /// <summary>Saves when this frame ends, so that a snapshot never holds half of a frame's changes.</summary>
    public void Flush()
    {
        if (unsavedFor is not null) unsavedFor = SaveDelay;
    }

    internal void Tick(float seconds)
    {
        unsavedFor += seconds;
        if (unsavedFor >= SaveDelay) SaveNow();
    }

    internal void SaveNow()
    {
        if (unsavedFor is not null) storage?.Save(new Dictionary<string, object>(values));
        unsavedFor = null;
    }

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        unsavedFor ??= 0;
    }
}
