/*
 * Saves a record as JSON in the preferences and reads it back. Load picks LoadInternal for
 * defaults or LoadFromJson for stored text, and a derived record overrides both to fill its own
 * members, usually from GetData. Unreadable JSON is logged and ends in the defaults, so it does
 * not stop the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SweetCounter.Game;

public interface ISaveLoad
{
    void Load();

    void Save();
}

/// <summary>A record that is kept as JSON under the name of its type.</summary>
public abstract class BaseSaveLoadData : ISaveLoad
{
    /// <summary>
    /// FriendsData keeps its value in a public field, which the serializer skips by default.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    [JsonIgnore]
    public string DataKey => GetType().Name;

    static Preferences Store => World.Current.Preferences;

    public virtual void Load()
    {
        try
        {
            if (Store.GetString(DataKey) == "") LoadInternal();
            else LoadFromJson();
        }
        catch (JsonException damage)
        {
            World.Current.Log.Warning($"The saved record {DataKey} cannot be read and starts afresh: {damage.Message}");
            LoadInternal();
        }
    }

    public virtual void Save()
    {
        // The runtime type is passed because the members to save are declared on the derived
        // record.
        Store.SetString(DataKey, JsonSerializer.Serialize(this, GetType(), Json));
        Store.Flush();
    }

    /// <summary>
    /// Stored text that is the JSON literal null throws the same exception as damaged text, so Load
    /// handles both alike.
    /// </summary>
    public T GetData<T>() => JsonSerializer.Deserialize<T>(Store.GetString(DataKey), Json) ?? throw new JsonException("It is null.");

    /// <summary>Starts from the defaults.</summary>
    protected virtual void LoadInternal() { }

    protected virtual void LoadFromJson() { }
}
