/*
 * Stages the revenge sketch between the served customer, who gives, and a second one, who
 * receives. RevengeCustomerEnd sets the scene, starts both clips and completes the level when the
 * giver's clip ends; meanwhile RevengeCustomerReceiveItem and DropCup, called through Customer,
 * move the dessert on. The receiver stays in revengeCustomer afterwards, which makes CustomerExit
 * leave by FadeFromRevengeScene rather than on foot.
 */
namespace SweetCounter.Game;

// The sketch that ends a revenge level: the customer hands the dessert to whoever it was meant for.
public sealed partial class CustomerManager
{
    /// <summary>
    /// Keeps its reference after the sketch, so the hand-over, the drop and the late frame each
    /// test that the node still exists.
    /// </summary>
    Node? revengeItem;
    Quaternion revengeCupRot;
    /// <summary>
    /// True from the start of the sketch until the giver's clip ends or the dessert is dropped.
    /// </summary>
    bool rotateRevengeItem;

    public required Template bossCustomerPrefab { get; init; }

    public required Template nerdCustomerGiverPrefab { get; init; }

    public required Template nerdCustomerReceiverPrefab { get; init; }

    // The giver's place, then the receiver's.
    public required Node[] revengePositions { get; init; }
    public required Node[] bossRevengePositions { get; init; }
    public required Node[] nerdRevengePositions { get; init; }

    public Node? bossOffice { get; init; }

    public Node? nerdBackground { get; init; }

    /// <summary>The receiver, while the sketch lasts.</summary>
    public Customer? revengeCustomer { get; private set; }

    /// <summary>The trigger for one of the two players, whose <paramref name="role"/> is "Give" or "Receive".</summary>
    public static string RevengeTrigger(RevengeLevelScenario scenario, string role, bool fulfilled, LevelType kind) =>
        (scenario == RevengeLevelScenario.Boss ? "Boss_" : "Revenge_") + role + (fulfilled ? "_Vomit" : "_Happy")
        + (kind == LevelType.Regular ? "" : "_Popsicle");

    public IEnumerator RevengeCustomerEnd()
    {
        SpawnRevengeCustomers();
        // The guest must be holding an item. Its rotation is read once the giver stands in place
        // and before the cup is moved for the sketch, and that is the rotation OnLateFrame keeps.
        revengeItem = Guest.item!;
        (revengeCupRot, rotateRevengeItem) = (revengeItem.Rotation, true);
        Guest.MoveCupToRevengePosition();
        PlayRevengeAnimations();
        yield return UIController.Instance.FadeIn();
        yield return Guest.anim.ToEnd();
        rotateRevengeItem = false;
        UIController.Instance.CompleteLevel();
    }

    public void SpawnRevengeCustomers()
    {
        var (places, receiver, backdrop) = Levels.GetRevengeLevelScenario() switch
        {
            RevengeLevelScenario.Boss => (bossRevengePositions, bossCustomerPrefab, bossOffice),
            RevengeLevelScenario.Nerd => (nerdRevengePositions, nerdCustomerReceiverPrefab, nerdBackground),
            _ => (revengePositions, PickSweetheart(), null),
        };
        // The giver is the guest already in the café, only moved; each array of places therefore
        // needs two entries, and only the second gets a new customer.
        Place(Guest, places[0]);
        revengeCustomer = Spawn(receiver, places[1].Position, places[1].Rotation);
        backdrop?.Active = true;
    }

    public void PlayRevengeAnimations()
    {
        var scenario = Levels.GetRevengeLevelScenario();
        CameraManager.Instance.ActivateCamera(scenario switch
        {
            RevengeLevelScenario.Boss => Shot.BossRevenge,
            RevengeLevelScenario.Nerd => Shot.NerdRevenge,
            _ => Shot.Revenge,
        });
        // A satisfied Boss level of the Regular type gives "Boss_Give_Vomit"; an unsatisfied Nerd
        // level of another type gives "Revenge_Give_Happy_Popsicle", since Nerd has no prefix of
        // its own.
        Guest.anim.Fire(RevengeTrigger(scenario, "Give", Levels.IsSatisfied(), Levels.GetRevengeLevelType()));
        revengeCustomer!.anim.Fire(RevengeTrigger(scenario, "Receive", Levels.IsSatisfied(), Levels.GetRevengeLevelType()));
    }

    public void RevengeCustomerReceiveItem()
    {
        if (!revengeItem.Exists() || !revengeCustomer.Exists()) return;
        // The dessert takes its place from the new parent, at zero offset, while OnLateFrame goes
        // on restoring its world rotation.
        revengeItem.SetParent(revengeCustomer.GetRevengeParent(revengeItem), keepWorldPose: false);
        revengeItem.LocalPosition = default;
    }

    public void DropCup()
    {
        // Must stop first, or OnLateFrame would keep overwriting the rotation that the falling
        // body gets from physics.
        rotateRevengeItem = false;
        if (revengeItem is not { IsDestroyed: false } item) return;
        item.SetParent(null);
        if (item.Find<UpgradeItem>() is null) item.Get<Collider>()?.Enabled = true;
        // Done before the body is released, because physics engines generally cannot collide a
        // moving body that has a concave mesh.
        foreach (var mesh in item.FindAll<MeshCollider>()) mesh.Convex = true;
        if (item.Get<Body>() is not { } body) item.Add(body = new Body());
        body.IsKinematic = false;
        body.AddImpulse(new(0, -20, 0));
    }

    /// <summary>The sketch is struck behind the cover of the fade, which then clears on the empty café.</summary>
    internal IEnumerator FadeFromRevengeScene()
    {
        // Only hidden, not destroyed: Exit still has to destroy the item, and LoopCustomer removes
        // the guest later.
        Guest.Node.Active = false;
        ClearRevengeScene();
        // Without a MainManager there is no fade, but Exit still goes on to StartLoop.
        if (!MainManager.Exists) yield break;
        MainManager.Instance.LoadingScreen(true);
        yield return MainManager.Instance.FadeIn();
    }

    // After the clips, which would otherwise tip the dessert with the hand.
    protected override void OnLateFrame()
    {
        if (rotateRevengeItem && revengeItem.Exists()) revengeItem.Rotation = revengeCupRot;
    }

    Template PickSweetheart()
    {
        // Somebody of the other sex who can take part in revenge: for a male Chosen, the women
        // marked isRevenge. If there are none, the whole roster is drawn from, Chosen included.
        var others = customerProperties.Where(person => person.isRevenge && person.isMale != Chosen.isMale).ToList();
        return World.Dice.Pick(others.Count > 0 ? others : customerProperties).customerPrefab;
    }

    void ClearRevengeScene()
    {
        revengeCustomer?.Node.Destroy();
        // CustomerExit reads this to choose the way out, so the next ordinary customer walks
        // again. LoopCustomer also calls this method after ordinary levels, where it finds nothing
        // to clear.
        revengeCustomer = null;
        bossOffice?.Active = false;
        nerdBackground?.Active = false;
    }
}
