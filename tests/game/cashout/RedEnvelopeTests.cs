/*
 * Checks the red envelope that greets a new customer: when it appears, what a claim stores, how a
 * withdrawal is refused and where its canvases are drawn. The tests describe a Device, boot the
 * game with it and read the screen through the nodes and texts under World.Root. Device must
 * therefore be set before the game is opened or booted.
 */
using HongbaoStarter;

namespace SweetCounter.Tests;

public class RedEnvelopeTests : ScreenTest
{
    const string Claimed = """{"hongbaoAmount":8.88,"gotNewUserHongbao":true}""";

    /// <summary>
    /// This device meets the conditions for the greeting. Tests that need another replace it before
    /// they boot.
    /// </summary>
    public RedEnvelopeTests() => Device = new() { Channel = "opposd", RemoteConfig = { ["hbsh"] = "1" } };

    bool IsGreeted => World.Root.Find<HongbaoWin>() is not null;

    IEnumerable<string> Texts => World.Root.FindAll<Text>().Select(text => text.Value);

    [Fact]
    public void A_new_user_claims_the_envelope_is_refused_a_withdrawal_and_is_not_greeted_again()
    {
        Device = Device with { AppId = "a&b c", Hosts = new() { ["help"] = "https://help.example.org/" } };
        Open();
        Play(0.5f);
        var envelope = World.Root.Find<HongbaoWin>()!;
        Click(Control("Claim"));
        // A second claim, made straight on the handler, must leave the stored 8.88 as it is and
        // not add to it.
        envelope.OnClick_ButtonClaim();
        Assert.Equal(Claimed, Store.GetString(HongbaoData.SAVE_KEY));
        // The expected subset comes first here, so other texts on the screen do no harm.
        Assert.Superset(new HashSet<string> { "8.88元", "30元", "余额满30元即可提现", "用户ID：local" }, Texts.ToHashSet());

        Click(Control("提现说明"));
        Assert.Contains("https://help.example.org/tx/txsm.html?appid=a%26b%20c", Texts);
        Click(World.Canvases.Modal!.FindNamed("Close")!);

        // With game time stopped, the tip must still vanish within the 2.6 s played below.
        World.Clock.Scale = 0;
        Click(Control("提现"));
        Assert.Contains("余额不足30元", Texts);
        Play(2.6f);
        Assert.DoesNotContain("余额不足30元", Texts);
        Click(Control(Glyphs.Cross.Name));
        Assert.False(HongbaoUIs.inst.isShowingAny);

        Restart().AwaitCustomer();
        Play(0.5f);
        Assert.Equal((true, false, Claimed), (HongbaoCtrl.isEnable, IsGreeted, Store.GetString(HongbaoData.SAVE_KEY)));
    }

    /// <summary>
    /// The switch is trimmed and must be 1, but if the fetch fails the envelope comes even with 0.
    /// A stored claim that is cut off, huge or negative counts as no claim, so the customer is
    /// greeted.
    /// </summary>
    [Theory]
    [InlineData("desktop", "1", true, "", false)]
    [InlineData("opposd", "", true, "", false)]
    [InlineData("opposd", "true", true, "", false)]
    [InlineData("opposd", " 1 ", true, "", true)]
    [InlineData("opposd", "0", false, "", true)]
    [InlineData("opposd", "1", true, """{"hongbaoAmount":8.8""", true)]
    [InlineData("opposd", "1", true, """{"hongbaoAmount":1e99,"gotNewUserHongbao":true}""", true)]
    [InlineData("opposd", "1", true, """{"hongbaoAmount":-5,"gotNewUserHongbao":true}""", true)]
    public void The_envelope_comes_only_on_its_channel_and_under_its_switch(string channel, string hbsh, bool fetches, string stored, bool greeted)
    {
        Device = new() { Channel = channel, RemoteConfig = { ["hbsh"] = hbsh }, RemoteConfigFetches = fetches };
        BootAfter(4, (HongbaoData.SAVE_KEY, stored)).AwaitCustomer();
        Play(0.5f);
        Assert.Equal(greeted, IsGreeted);
    }

    /// <summary>
    /// Root, mask and words stack upwards from above the highest canvas. At the top of the range
    /// the words take 32767, and root and mask share 32766 so as to stay below them.
    /// </summary>
    [Theory]
    [InlineData(0, 1001, 1002, 1003)]
    [InlineData(2000, 2001, 2002, 2003)]
    [InlineData(32767, 32766, 32766, 32767)]
    public void It_draws_over_everything_within_sixteen_bits(short highest, int root, int mask, int words)
    {
        using var game = new GameRun(device: Device, scene: "RedEnvelope");
        game.World.Add(new Canvas("Highest", highest));
        game.World.Play(0.1f);
        HongbaoFloatTips.Show("", 1);
        var tip = game.World.Root.Find<HongbaoFloatTips>()!;
        Assert.Equal([root, mask, words], new int[] { HongbaoUIs.inst.canvas.Order, tip.mask.Order, tip.canvas.Order });
    }

    /// <summary>
    /// Single fails the test if no button, or more than one, has this name.
    /// </summary>
    static Node Control(string name) => HongbaoUIs.inst.Node.FindAll<Button>().Single(button => button.Node.Name == name).Node;
}
