namespace SweetCounter.Game;

/// <summary>What every pickable item has. Records are shared between worlds, so they never change.</summary>
public abstract record ItemProperties
{
    /// <summary>Forms the item's preference keys, and names it as a revenge goal.</summary>
    public string name { get; init; } = "";

    public Picture? icon { get; init; }

    /// <summary>The day shown on the item's lock; 0 for an item that no day brings.</summary>
    public int dayToUnlock { get; init; }

    /// <summary>While locked, it can be had for one pick by watching a rewarded video.</summary>
    public bool isRV { get; init; }

    public bool isVIP { get; init; }

    /// <summary>Disgusting: wanted on a revenge level, and spoiling any other.</summary>
    public bool isRevenge { get; init; }

    /// <summary>Unlocked from the start, in the catalogues that otherwise start with their first item alone.</summary>
    public bool defaultUnlock { get; init; }
}
