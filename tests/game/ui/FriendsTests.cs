/*
 * Tests the friends list: how likes add up and are exchanged for coins, and how entries are
 * ordered and dated. Befriend stores the friends and restarts the game, so each test works on a
 * list that has been through a save.
 */
namespace SweetCounter.Tests;

public sealed class FriendsTests : ScreenTest
{
    static FriendsScreen Feed => UI._friendsScreen;

    [Theory]
    [InlineData("waits")]
    [InlineData("closes")]
    [InlineData("quits")]
    public void Likes_grow_unseen_up_to_the_limit_and_are_exchanged_once(string player)
    {
        Befriend(new() { praise = 495 }, new(), new());
        int before = Cash;
        Play(21);
        // Newest first, so the friend with 495 comes last. The sum is now 498, and the next 40
        // seconds may raise it only to the limit of 500.
        Assert.Equal(["1", "1", "496"], Shown(item => item.pariseCount));
        Play(40);
        Click(UI.Menu.friendButton);
        Assert.Equal("500", Feed.getCoin_txt.Value);

        Click(Feed.btnChange.Node);
        Assert.Equal(["0", "0", "0"], Shown(item => item.pariseCount));
        // With no likes left, a second exchange must add nothing to the 500 coins.
        Click(Feed.btnChange.Node);
        if (player == "waits") Play(1);
        else if (player == "closes") Feed.CloseScreen();
        else Restart();
        Assert.Equal((before + 500, 0), (Cash, FriendData.Current.AllPariseCount()));
    }

    [Fact]
    public void The_newest_friend_is_on_top_with_an_hour_a_date_or_no_time()
    {
        Befriend(new() { time = "03/03/2030 11:00:00" }, new() { time = "03/03/2030 13:05:00" }, new() { time = "yesterday", headImageUrl = "nobody" });
        CustomerManager.Instance.AddFriends();
        // Two friends share a date, yet one shows its hour and the other its day. The border thus
        // falls between 11:00 and 13:05, not at midnight. The unreadable time gives an empty text.
        Assert.Equal(["12:00", "", "13:05", "03-03"], Shown(item => item.time));
        Assert.NotNull(Feed.items[0].head.Picture);
    }

    static IEnumerable<string> Shown(Func<FriendsItem, Text> text) => Feed.items.Where(item => item.row.Active).Select(item => text(item).Value);

    void Befriend(params FriendInfo[] friends)
    {
        Open();
        foreach (var friend in friends) FriendData.Current.AddFriendInf(friend);
        Restart().AwaitCustomer();
    }
}
