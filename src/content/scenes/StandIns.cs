/*
 * Supplies a bare customer and a café without furniture, with just enough nodes and clips for a
 * CustomerManager to work on. Cafe builds the markers and fills every customer role with the one
 * Person template, whose mounts come from Slots.
 */
namespace SweetCounter.Content;

/// <summary>Empty shells that let the level scene run until the real people and café replace them.</summary>
static class StandIns
{
    /// <summary>
    /// The queries combine two scenarios, roles, endings and kinds into 16 still clips, such as
    /// Boss_Give_Happy_Popsicle, besides the ten listed by name. One set of mounts serves all three
    /// receive positions, and its fourth slot holds four more.
    /// </summary>
    static readonly Template Person = new(() => new Node("Person")
    {
        new Animator([.. "Idle,Walk,Revenge Angry,Vomit Finish,ReceiveCup,ReceivePopsicle,Happy,Sad,Denial,WalkWithCup".Split(',').Select(Clips.Still),
            .. from scenario in new[] { "Revenge", "Boss" } from role in new[] { "Give", "Receive" } from end in new[] { "Vomit", "Happy" }
               from kind in new[] { "", "_Popsicle" } select Clips.Still($"{scenario}_{role}_{end}{kind}")]),
        Slots(4).Scaled(0.42f).At(0, 3, 1).As(out var mounts).Also(all => all[3].Add(Slots(4).ToArray())),
        new Customer { customerName = "", itemReceivePosition = mounts, revengeReceivePosition = mounts, bossReceivePosition = mounts },
    });

    public static Node Cafe()
    {
        // Qualified with Content because plain Cafe means this method here. The stand marker needs
        // at least two children, which serve as the places for every kind of revenge.
        Node start = Content.Cafe.StartMarker(), stand = Content.Cafe.StandMarker(), end = Content.Cafe.EndMarker();
        Node[] places = [stand[0], stand[1]];
        return new Node("Cafe")
        {
            start, stand, end,
            new Node
            {
                new CustomerManager
                {
                    // Of the four entries, 0 and 1 are female and 2 and 3 male.
                    customerProperties = [.. Enumerable.Range(0, 4).Select(i => new CustomerProperties { customerPrefab = Person, isMale = i > 1, isRevenge = true })],
                    vipCustomerPrefabs = [Person], bossCustomerPrefab = Person, nerdCustomerGiverPrefab = Person, nerdCustomerReceiverPrefab = Person,
                    start = start, stand = stand, end = end, revengePositions = places, bossRevengePositions = places, nerdRevengePositions = places,
                    customerMoveTime = 1.6f, customerRotateTime = 0.35f, customerServeTime = 0.5f,
                },
            },
        };
    }

    static Node Slots(int count) => new Node().WithAll(Enumerable.Range(0, count).Select(_ => new Node()));
}
