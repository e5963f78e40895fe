/*
 * Keeps the newest friends and their likes, and stores them as one JSON string in the save.
 * Current loads the data on first use; after that, changes are made in memory. AddFriendInf,
 * UpdateInfoParseCount and ClearAllPraise also write them out, whereas AddAllInfoPariseCount and
 * ClearAll leave saving to their caller.
 */
using System.Text.Json;

namespace SweetCounter.Game;

/// <summary>The latest customers and the likes that they have collected.</summary>
public sealed class FriendData
{
    public const int MostFriends = 5, MostLikes = 500;

    List<FriendInfo> _friendInfos = [];

    /// <summary>The likes of friends who have dropped off the list.</summary>
    int baselPraise;

    /// <summary>This world's list, read from the save when first asked for.</summary>
    public static FriendData Current
    {
        get
        {
            if (World.Current.Single<FriendData>() is null) World.Current.Shared<FriendData>().Load();
            return World.Current.Shared<FriendData>();
        }
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<FriendInfo> Friends => _friendInfos;

    public int AllPariseCount() => baselPraise + _friendInfos.Sum(friend => friend.praise);

    public void AddFriendInf(FriendInfo info, Action? call = null)
    {
        if (_friendInfos.Count >= MostFriends)
        {
            // Moves the dropped friend's likes into the base, so the total stays the same: base 3
            // and oldest 7 become base 10.
            baselPraise += _friendInfos[0].praise;
            _friendInfos.RemoveAt(0);
        }
        _friendInfos.Add(info);
        Save();
        call?.Invoke();
    }

    public void UpdateInfoParseCount(int index, Action? call = null)
    {
        // The limit applies to the total, not to one friend: at 499 one more like is counted, at
        // 500 none is.
        if (AllPariseCount() >= MostLikes || index >= _friendInfos.Count) return;
        _friendInfos[index] = Liked(_friendInfos[index]);
        call?.Invoke();
        Save();
    }

    public void AddAllInfoPariseCount()
    {
        if (AllPariseCount() < MostLikes) _friendInfos = _friendInfos.ConvertAll(Liked);
    }

    public void ClearAllPraise(Action? call = null)
    {
        (_friendInfos, baselPraise) = (_friendInfos.ConvertAll(friend => friend with { praise = 0 }), 0);
        Save();
        call?.Invoke();
    }

    public void ClearAll() => _friendInfos.Clear();

    public void Save()
    {
        Zv.Data.FriendsData.friendsData = JsonSerializer.Serialize(new Stored(baselPraise, _friendInfos));
        Zv.Data.FriendsData.Save();
    }

    public void Load()
    {
        ClearAll();
        if (Zv.Data.FriendsData.friendsData is not { Length: > 0 } json) return;
        try
        {
            // Null entries are dropped and the newest five kept; a missing list becomes an empty
            // one.
            if (JsonSerializer.Deserialize<Stored>(json) is { } stored)
                (baselPraise, _friendInfos) = (stored.baselPraise, [.. stored._friendInfos?.OfType<FriendInfo>().TakeLast(MostFriends) ?? []]);
        }
        catch (JsonException) { World.Current.Log.Warning("The stored friends list cannot be read; starting an empty one."); }
    }

    static FriendInfo Liked(FriendInfo friend) => friend with { praise = friend.praise + 1 };

    /// <summary>
    /// These parameter names are the JSON keys, so renaming one loses that value from existing
    /// saves.
    /// </summary>
    sealed record Stored(int baselPraise, List<FriendInfo>? _friendInfos);
}
