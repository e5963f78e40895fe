/*
 * Plays one visit as coroutines that CustomerManager runs for the current customer. Enter walks to
 * the counter, turns, records the Stand state and, if asked, opens the menu; Exit either walks out
 * with the cup or fades the revenge scene, then calls StartLoop, which destroys this customer and
 * brings in the next. Receive and Celebrate, reached through the manager, choose animator triggers
 * from the state of the level. ReceiveRevenge and DropCup only pass the call back to the manager.
 */
namespace SweetCounter.Game;

/// <summary>One person: walking in, reaching out, reacting and leaving.</summary>
public sealed partial class Customer : Component
{
    bool isHappy;

    public required string customerName { get; init; }

    public bool isMale { get; init; }

    /// <summary>The person's own review; one is made up when it is empty.</summary>
    public string customerDescribe { get; init; } = "";

    /// <summary>The friends feed finds it again by its name, among the library's pictures.</summary>
    public Picture? customerHeadIcon { get; init; }

    public Node? vipCrown { get; init; }

    public Node? vomit { get; init; }

    public Animator anim => field ??= Node.Find<Animator>()!;

    static LevelManager Levels => LevelManager.Instance;

    public IEnumerator Enter(Vector3 startPos, Vector3 endPos, Quaternion endRot, float moveTime, float rotateTime, bool activateStartScreen)
    {
        vomit?.Active = false;
        anim.Play("Walk");
        yield return Walk(startPos, endPos, moveTime);
        anim.Fire(Levels.IsRevengeLevel() ? "Revenge Angry" : "Idle");
        yield return Turn(endRot, rotateTime);
        // Set only after the walk and the turn: a scene that starts with Stand puts the customer
        // straight at the counter, while one that starts with Start repeats the walk.
        CustomerData.Instance.CURRENTCUSTOMERSTATE = CustomerData.CustomerState.Stand;
        if (!activateStartScreen) yield break;
        UIController.Instance.ToggleMainMenuScreen(true, true);
        if (Levels.LEVELCOUNT == 0) StartFirstLevel();
        else if (DailyUnlockManager.Instance.IsGiftDue) UIController.Instance.ToggleDailyRewardScreen(true);
    }

    public IEnumerator Exit(Vector3 endPos, Quaternion endRot, float moveTime, float rotateTime, bool isRevenge)
    {
        vomit?.Active = false;
        if (isRevenge) yield return CustomerManager.Instance.FadeFromRevengeScene();
        else
        {
            yield return Turn(endRot, rotateTime);
            anim.Fire("WalkWithCup");
            yield return null;
            yield return Walk(Node.Position, endPos, moveTime);
        }
        // DropCup may have left the item without a parent, so it would not go with the customer;
        // it is destroyed here, before StartLoop destroys this node.
        item?.Destroy();
        CustomerManager.Instance.StartLoop();
    }

    /// <summary>
    /// Every level type but Regular shares the popsicle trigger.
    /// </summary>
    public void Receive() => anim.Fire(Levels.GetCurrentLevelType() == LevelType.Regular ? "ReceiveCup" : "ReceivePopsicle");

    public void Celebrate() => anim.Fire((isHappy = Levels.IsSatisfied()) ? "Happy" : "Sad");

    public void DisableVIPCrown() => vipCrown?.Active = false;

    /// <summary>Ends the sickness: by recovering, or by freezing in the last pose.</summary>
    public void VomitFinish(bool idleAnim)
    {
        vomit?.Active = false;
        if (idleAnim) anim.Play("Vomit Finish");
        else anim.Enabled = false;
    }

    // For the events of the clips.
    public void PlaySound(SoundType sound) => SoundManager.Instance.PlaySound(sound, Node);

    public void ReceiveRevenge() => CustomerManager.Instance.RevengeCustomerReceiveItem();

    public void DropCup() => CustomerManager.Instance.DropCup();

    protected override void OnEnable()
    {
        // With no LevelManager yet, the crown keeps the state it had.
        if (LevelManager.Exists && Levels.ISVIPLEVEL == 1) vipCrown?.Active = true;
        vomit?.Active = false;
    }

    IEnumerator Walk(Vector3 from, Vector3 to, float seconds) => Over(seconds, t => Node.Position = Vector3.Lerp(from, to, t));

    IEnumerator Turn(Quaternion to, float seconds)
    {
        // Turn is no iterator, so the starting rotation is read when it is called; in Enter that
        // is after the walk has ended.
        var from = Node.Rotation;
        return Over(seconds, t => Node.Rotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>The very first level begins without the Play button.</summary>
    void StartFirstLevel()
    {
        UIController.Instance.GameplayScreen.Active = true;
        // Only leaving the menu closes the push view and counts the level entry; the level itself
        // starts in either case.
        if (GlobalDate.gameState == GlobalDate.GameState.MENU)
        {
            GlobalDate.gameState = GlobalDate.GameState.PLAY;
            NativeAdManger.Instance.ClosePushView();
            NativeAdManger.Instance.LevelEnterStat(Levels.LEVELCOUNT);
            World.Log.Error("111111");
        }
        Run(Levels.StartLevel(LevelType.Regular, 0));
    }
}
