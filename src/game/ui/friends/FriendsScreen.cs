namespace SweetCounter.Game;

/// <summary>The feed of the latest customers, whose likes are exchanged for as many coins.</summary>
public sealed class FriendsScreen : Component
{
    int allParise;

    /// <summary>From the top down. They lie under this component's node.</summary>
    public required FriendsItem[] items { get; init; }

    public required Text parise_txt { get; init; }

    public required Text getCoin_txt { get; init; }

    public required Button btnChange { get; init; }

    /// <summary>All that is seen of the feed.</summary>
    public required Widget _canvasGroup { get; init; }

    public required Animator CoinCollectFriendReward { get; init; }

    static FriendData _data => FriendData.Current;

    public void OpenScreen()
    {
        NativeAdManger.Instance.ClosePushView();
        UpdateFriendItem();
        _canvasGroup.Active = true;
    }

    public void CloseScreen()
    {
        NativeAdManger.Instance.OpenPushView();
        _canvasGroup.Active = false;
        // Settles a count that is under way, before the coins can be spent elsewhere.
        StopRoutines();
        UIController.Instance.RefreshMenuButtons();
    }

    public void UpdateFriendItem()
    {
        for (int row = 0, index = _data.Friends.Count - 1; row < items.Length; row++, index--)
            if (items[row].row.Active = items[row].Enabled = index >= 0) items[row].InitItem(_data.Friends[index], index);
        UpdateAllPariseCount();
    }

    public void UpdateAllPariseCount() => parise_txt.Value = getCoin_txt.Value = UIController.Digits(allParise = _data.AllPariseCount());

    public void OnClickChange()
    {
        if (allParise <= 0)
        {
            NativeAdManger.Instance.PopTip("点赞数不足！");
            return;
        }
        NativeAdManger.Instance.OpenPlaqueAd("extra_win");
        Run(UIController.Instance.ReduceCash(allParise, CoinCollectFriendReward, 0.6f, 0.6f));
        _data.ClearAllPraise(UpdateFriendItem);
    }

    protected override void OnCreate() => btnChange.Clicked.Listen(this, OnClickChange);

    protected override void OnStart() => UpdateFriendItem();
}
