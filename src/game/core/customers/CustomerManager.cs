/*
 * Runs the cycle of customers around the one held in customer. Init spawns the customer whose
 * index is stored in CustomerData and puts them at the counter or walks them in, depending on the
 * stored state. Serving ends in CompleteLevel, directly or through the revenge sketch;
 * CustomerExit then leads through Customer.Exit to StartLoop, which replaces the customer.
 * RandomizeCustomers only stores an index, so it has to run before the spawn that should use it.
 */
namespace SweetCounter.Game;

/// <summary>The café's one customer at a time: who comes, how the dessert is served, and the way out.</summary>
public sealed partial class CustomerManager : Manager<CustomerManager>
{
    /// <summary>The child of a marker that is the place itself.</summary>
    const int Spot = 1;

    static readonly Quaternion Walking = Maths.Euler(0, 270, 0);

    static readonly string[] normalDescribes =
    [
        "美味的甜点，美好的一天！", "这家甜品店不错哦！", "品尝美食的一天。", "甜品店打卡，强烈推荐！",
        "经济实惠，好吃不贵！", "下次还要再来！", "喜欢这里的冰淇淋。", "美味，再来一份！",
    ];

    /// <summary>
    /// True only while LoopCustomer is running, so it turns away a nested call and not a later one.
    /// </summary>
    bool loopStarted;
    /// <summary>
    /// The mold picked last, handed on when the cup is moved. It keeps its default value until a
    /// pick, or if no PopsicleMoldManager exists at the start.
    /// </summary>
    PopsicleMoldType servedMold;

    public required IReadOnlyList<CustomerProperties> customerProperties { get; init; }

    public required IReadOnlyList<Template> vipCustomerPrefabs { get; init; }

    // The door, the counter and the way out. Customers walk towards −x.
    public required Node start { get; init; }
    public required Node stand { get; init; }
    public required Node end { get; init; }

    public required float customerMoveTime { get; init; }

    public required float customerRotateTime { get; init; }

    public required float customerServeTime { get; init; }

    public Customer? customer { get; private set; }

    static LevelManager Levels => LevelManager.Instance;

    static CustomerData Data => CustomerData.Instance;

    /// <summary>
    /// Everything that goes through here needs SpawnCustomers to have run first, and throws
    /// otherwise.
    /// </summary>
    Customer Guest => customer ?? throw new InvalidOperationException("Nobody is in the café.");

    /// <summary>
    /// A stored index outside the roster falls back to the first entry: 7 with five people gives
    /// entry 0. The roster must not be empty.
    /// </summary>
    CustomerProperties Chosen => customerProperties.ElementAtOrDefault(Data.CUSTOMER) ?? customerProperties[0];

    public void Init() => Run(StartScene());

    /// <summary>Picks the customer of the level that comes next. If the roster has nobody who fits, anybody will do.</summary>
    public void RandomizeCustomers()
    {
        if (Levels.ISVIPLEVEL != 0)
        {
            // VIPs take turns instead of being drawn: with three prefabs, a count of 7 gives index
            // 1. The list must not be empty.
            Data.VIPCUSTOMER = Levels.VIPLEVELCOUNT % vipCustomerPrefabs.Count;
            return;
        }
        bool first = Levels.LEVELCOUNT == 0, revenge = Levels.IsRevengeLevel();
        List<int> candidates = [];
        foreach (var (index, person) in customerProperties.Index())
        {
            bool canAvenge = person.isRevenge && person.isMale == Levels.IsMaleRevengeCustomer();
            // The first level takes any woman, even the one already stored. Later levels leave out
            // the present index, and revenge levels also demand somebody marked isRevenge of the
            // wanted sex. On an ordinary level with four people and index 2 stored, the candidates
            // are 0, 1 and 3.
            if (first ? !person.isMale : index != Data.CUSTOMER && (!revenge || canAvenge)) candidates.Add(index);
        }
        Data.CUSTOMER = candidates.Count > 0 ? World.Dice.Pick(candidates) : World.Dice.Range(0, customerProperties.Count);
    }

    /// <summary>
    /// The index is wrapped again on reading, so a stored 4 still works with a list of three and
    /// gives entry 1.
    /// </summary>
    public Template GetCustomerPrefab() =>
        Levels.ISVIPLEVEL == 1 ? vipCustomerPrefabs[Data.VIPCUSTOMER % vipCustomerPrefabs.Count] : Chosen.customerPrefab;

    public void SpawnCustomers()
    {
        // The Nerd scenario has a giver of its own, who takes precedence over both the roster and
        // the VIP list.
        bool nerd = Levels.IsRevengeLevel() && Levels.GetRevengeLevelScenario() == RevengeLevelScenario.Nerd;
        customer = Spawn(nerd ? nerdCustomerGiverPrefab : GetCustomerPrefab(), start[Spot].Position, Walking);
    }

    /// <summary>Walks the customer to the counter, or else puts them there at once.</summary>
    public void CustomerEnter(bool isLoop)
    {
        // Enter opens the menu on arrival because of the last argument. The other branch opens
        // nothing, so StartScene does that itself.
        if (isLoop) Run(Guest.Enter(start[Spot].Position, stand[Spot].Position, stand[Spot].Rotation, customerMoveTime, customerRotateTime, true));
        else Place(Guest, stand[Spot]);
    }

    /// <summary>
    /// A receiver who still exists means that a sketch has just been played, and Exit then fades
    /// instead of walking.
    /// </summary>
    public void CustomerExit(bool finishLevel) =>
        Run(Guest.Exit(end[Spot].Position, Walking, customerMoveTime, customerRotateTime, isRevenge: revengeCustomer.Exists()));

    public IEnumerator CustomerDenial()
    {
        Guest.anim.Fire("Denial");
        yield return Wait.Seconds(0.5f);
        yield return Guest.anim.ToEnd();
    }

    public void StartLoop()
    {
        if (loopStarted) return;
        loopStarted = true;
        LoopCustomer();
    }

    /// <summary>Clears the café and brings in the customer who was picked when the level was closed.</summary>
    public void LoopCustomer()
    {
        // Written before the walk begins, so a scene started anew during it walks the customer in
        // again.
        Data.CURRENTCUSTOMERSTATE = CustomerData.CustomerState.Start;
        World.Log.Error("LoopCustomer");
        // Must come before SpawnCustomers, which overwrites the reference to the old customer.
        customer?.Node.Destroy();
        ClearRevengeScene();
        SpawnCustomers();
        CustomerEnter(true);
        loopStarted = false;
    }

    public void Receive() => Guest.Receive();

    public void Celebrate() => Guest.Celebrate();

    public void DisableVIPCrown() => Guest.DisableVIPCrown();

    public void MoveCustomerCup(Node cupTransform) => Guest.MoveCup(cupTransform, servedMold);

    public void BringCustomerCupBack() => Guest.BringCupBack();

    /// <summary>
    /// The cups node must contain a PaperCup, and it is that cup's own node that is served.
    /// </summary>
    public IEnumerator ServeCustomers(Node cups) => Serve(cups.Find<PaperCup>()!.Node, customerServeTime, LevelType.Regular, default, ConeMoldType.None);

    public IEnumerator ServePopsicle(Node popsicle, LevelType itemType, Vector3 rotationOffset, ConeMoldType coneType) =>
        Serve(popsicle, customerServeTime, itemType, rotationOffset, coneType);

    /// <summary>
    /// Ice cream is handed over in a fixed half second, not in customerServeTime.
    /// </summary>
    public IEnumerator ServeIceCream(Node cone, LevelType itemType, Vector3 rotationOffset, ConeMoldType coneType) =>
        Serve(cone, 0.5f, itemType, rotationOffset, coneType);

    /// <summary>
    /// Only two of the four cases do anything: an unsatisfied ordinary guest recovers, and the
    /// receiver of a satisfied revenge freezes. These are the cases in which somebody was made sick
    /// or sad by the dessert.
    /// </summary>
    public void VomitFinish(bool isRevenge, bool isSatisfied)
    {
        if (!isRevenge && !isSatisfied) Guest.VomitFinish(idleAnim: true);
        if (isRevenge && isSatisfied) revengeCustomer?.VomitFinish(idleAnim: false);
    }

    /// <summary>Writes the customer who was just served into the friends feed.</summary>
    public void AddFriends() => FriendData.Current.AddFriendInf(new()
    {
        headImageUrl = Guest.customerHeadIcon?.Name ?? "",
        nickName = Guest.customerName,
        time = FriendInfo.Stamp(World.Now),
        describe = Guest.customerDescribe != "" ? Guest.customerDescribe : GetCustomerDescribe(),
    }, UIController.Instance._friendsScreen.UpdateFriendItem);

    protected override void OnStart()
    {
        if (PopsicleMoldManager.Exists) PopsicleMoldManager.Instance.Picked.Listen(this, mold => servedMold = mold.moldType);
    }

    static void Place(Customer person, Node place) => (person.Node.Position, person.Node.Rotation) = (place.Position, place.Rotation);

    Customer Spawn(Template person, Vector3 position, Quaternion rotation) => World.Pool.Spawn(person, Node.Parent, position, rotation).Get<Customer>()!;

    string GetCustomerDescribe()
    {
        // The receiver must still be in the scene for a revenge review, so AddFriends has to run
        // before the sketch is cleared; afterwards an ordinary line is drawn.
        if (!revengeCustomer.Exists()) return World.Dice.Pick(normalDescribes);
        if (Levels.GetRevengeLevelScenario() == RevengeLevelScenario.Boss) return "我不干了！今天就辞职！";
        return Guest.isMale ? "无情的女人！" : "你个负心汉！";
    }

    IEnumerator StartScene()
    {
        // Happens once per save: the flag is stored, and the pick must precede SpawnCustomers,
        // which reads the stored index.
        if (Data.CUSTOMERSET == 0)
        {
            Data.CUSTOMERSET = 1;
            RandomizeCustomers();
            yield return null;
        }
        // The stored customer may have been picked for another kind of level, so a revenge level
        // draws again if that person cannot take part.
        if (Levels.IsRevengeLevel() && !Chosen.isRevenge) RandomizeCustomers();
        SpawnCustomers();
        if (Data.CURRENTCUSTOMERSTATE == CustomerData.CustomerState.Stand)
        {
            UIController.Instance.ToggleMainMenuScreen(true, true);
            CustomerEnter(false);
            // Placing the customer skips Enter, which would have fired the angry trigger, so the
            // clip is started here.
            if (Levels.IsRevengeLevel()) Guest.anim.Play("Revenge Angry");
        }
        else if (Data.CURRENTCUSTOMERSTATE == CustomerData.CustomerState.Start) After(0.5f, () => CustomerEnter(true));
    }

    IEnumerator Serve(Node item, float seconds, LevelType itemType, Vector3 rotationOffset, ConeMoldType coneType)
    {
        yield return Run(Guest.Serve(item, seconds, itemType, rotationOffset, coneType));
        bool revenge = Levels.IsRevengeLevel();
        yield return Wait.Seconds(revenge ? 0.25f : 3);
        // The sketch completes the level itself, hence the else. It is not waited for, so this
        // coroutine ends while the sketch is still playing.
        if (revenge) Run(RevengeCustomerEnd());
        else UIController.Instance.CompleteLevel();
    }
}
