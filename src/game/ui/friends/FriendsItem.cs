/*
 * Shows one friend and adds a like to that friend at a steady interval. InitItem ties the row to a
 * list index, OnFrame counts down and asks FriendData for the like, and UpdateParise, run as the
 * callback, redraws this row and the screen's total.
 */
using System.Globalization;

namespace SweetCounter.Game;

/// <summary>One row of the friends feed. Its friend collects likes whether the feed is open or not, so it lives apart from its widgets.</summary>
public sealed class FriendsItem : Component
{
    const float SecondsPerLike = 20;

    float addTime = SecondsPerLike;
    /// <summary>
    /// Stays -1 until InitItem runs, which keeps OnFrame idle.
    /// </summary>
    int _index = -1;

    public required Widget row { get; init; }

    public required Image head { get; init; }

    public required Text nickName { get; init; }

    public required Text describe { get; init; }

    public required Text time { get; init; }

    public required Text pariseCount { get; init; }

    public void InitItem(FriendInfo info, int index)
    {
        _index = index;
        head.Picture = World.Library.Pictures.GetValueOrDefault(info.headImageUrl ?? "");
        head.Active = head.Picture is not null;
        (nickName.Value, describe.Value, pariseCount.Value) = (info.nickName ?? "", info.describe ?? "", UIController.Digits(info.praise));
        // A visit 23 hours ago shows its time, one 24 hours ago its month and day; an unreadable
        // time shows nothing.
        time.Value = info.VisitedAt is { } visit ? visit.ToString((World.Now - visit).Days < 1 ? "HH:mm" : "MM-dd", CultureInfo.InvariantCulture) : "";
    }

    public void UpdateParise()
    {
        pariseCount.Value = UIController.Digits(FriendData.Current.Friends[_index].praise);
        Node.FindAbove<FriendsScreen>()!.UpdateAllPariseCount();
    }

    protected override void OnFrame()
    {
        if (_index < 0 || (addTime -= World.Clock.Delta) > 0) return;
        addTime = SecondsPerLike;
        FriendData.Current.UpdateInfoParseCount(_index, UpdateParise);
    }
}
