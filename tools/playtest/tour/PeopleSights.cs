/*
 * Shows the customers as models and portraits, then in motion. Perform puts one person at an
 * emptied counter, with a dummy dessert in hand if asked, and films a single act. Revenge instead
 * serves real desserts in a booted game and photographs the sketch that follows at set times. Both
 * start a new game for each scene, so nothing carries over from one to the next.
 */
namespace SweetCounter.Playtest;

static class PeopleSights
{
    /// <summary>
    /// Outlines turned about the upright axis, as pairs of distance and height. The cup's rim is at
    /// 1.7, the height at which Dessert centres its ball.
    /// </summary>
    static readonly Mesh Cup = Shapes.Lathe((0, 0), (1.35f, 0), (1.8f, 1.7f), (1.6f, 1.7f), (0, 1.6f)), Cone = Shapes.Lathe((0, -1), (1.4f, 3.6f), (0, 3.6f));

    [Sight]
    static void People(Album album)
    {
        foreach (var person in Content.People.Everybody) album.Show(person.Sample.Name, person.Build, from: new(0.3f, 0.15f, 1));
    }

    [Sight]
    static void Portraits(Album album)
    {
        foreach (var portrait in Content.People.Portraits) album.Show(portrait.Name, portrait);
    }

    [Sight]
    static void Waiting(Album album)
    {
        Perform(album, 0, "Walk", LevelType.None, 5, 0.14f, yaw: 270);
        Perform(album, 0, "Idle", LevelType.None, 5, 2.7f);
        Perform(album, 1, "Revenge Angry", LevelType.None, 5, 1.15f);
        Perform(album, 10, "Denial", LevelType.None, 5, 0.35f);
    }

    [Sight]
    static void Tasting(Album album)
    {
        Perform(album, 2, "Happy", LevelType.Regular, 10, 0.3f);
        Perform(album, 5, "Happy", LevelType.Popsicle, 10, 0.3f);
        Perform(album, 9, "Sad", LevelType.Regular, 10, 0.3f);
        Perform(album, 4, "Sad", LevelType.IceCreamCone, 10, 0.3f);
    }

    [Sight]
    static void Leaving(Album album)
    {
        Perform(album, 6, "ReceiveCup", LevelType.None, 2, 0.4f);
        Perform(album, 7, "ReceivePopsicle", LevelType.None, 2, 0.4f);
        Perform(album, 8, "Vomit Finish", LevelType.Regular, 2, 1.3f);
        // Steps back three people for each kind: number 0 is carried by person 12, number 1 by
        // person 9. A kind numbered above 4 would make the index negative, and ElementAt would
        // throw. None is among the values and walks with empty hands.
        foreach (var kind in Enum.GetValues<LevelType>()) Perform(album, 12 - (int)kind * 3, "WalkWithCup", kind, 1, 0.2f, yaw: 270);
    }

    [Sight]
    static void Sweethearts(Album album) => Revenge(album, RevengeLevelScenario.Regular);

    [Sight]
    static void Boss(Album album) => Revenge(album, RevengeLevelScenario.Boss);

    [Sight]
    static void Bully(Album album) => Revenge(album, RevengeLevelScenario.Nerd);

    /// <summary>Serves a real cup, popsicle and cone in one sketch, each fulfilled and missed, and films the gift, the hand-over, the mouthful, the verdict and the end.</summary>
    static void Revenge(Album album, RevengeLevelScenario scenario)
    {
        foreach (var (level, moreRevenge, _, kind, design) in Desserts.Sketches.Where(sketch => sketch.Scenario == scenario))
            foreach (bool fulfilled in new[] { true, false })
            {
                // A new dictionary is filled from the save, and the indexers then overwrite or add
                // two entries. The flag is stored as 1 or 0, not as a bool.
                var save = new Dictionary<string, object>(Saves.After(level)) { ["DailyItemIndex"] = Rewards.DailyGifts.Length, ["MoreRevengeLevels"] = moreRevenge ? 1 : 0 };
                using var game = new GameRun(save).Boot().AwaitCustomer();
                var customers = CustomerManager.Instance;
                // Set by hand before serving, so that the same dessert can lead to either ending.
                LevelManager.Instance.revengeSatisfied = fulfilled;
                Desserts.Serve(game.World, kind, design);
                // The times below count from the step at which this customer is found.
                game.Await("the sketch", () => customers.revengeCustomer is not null);
                float played = 0;
                foreach (float moment in new[] { 2.6f, 3.3f, 4.15f, 5.55f, 7.7f })
                {
                    // The moments are measured from the start of the sketch, so only the
                    // difference is played: 2.6 s, then 0.7 s to reach 3.3, then 0.85 s to reach
                    // 4.15.
                    game.World.Play(moment - played);
                    // The assignment inside the name is what moves played on. Without it the
                    // second wait would be 3.3 s instead of 0.7.
                    album.Shoot(game.World, $"{design} {(fulfilled ? "vomit" : "happy")} {played = moment:0.00}s");
                }
            }
    }

    /// <summary>Films somebody at the counter, with the screens out of the way.</summary>
    static void Perform(Album album, int person, string act, LevelType holding, int frames, float secondsApart, float yaw = 180)
    {
        using var game = Staging.AtCounter(2);
        // The customer who came with the save is hidden too, or two people would stand in the
        // picture.
        UIController.Instance.Node.Active = CustomerManager.Instance.customer!.Node.Active = false;
        // The person is an index into Everybody and must be below its count. The yaw is in
        // degrees: 180 unless a walk asks for 270.
        var customer = game.World.Pool.Spawn(Content.People.Everybody.ElementAt(person), position: Cafe.Origin, rotation: Maths.Euler(0, yaw, 0))
            .Get<Customer>()!;
        // The dessert hangs from the customer's own holder for that kind, so it follows the hand
        // through the act.
        if (holding != LevelType.None) customer.GetParent(holding, ConeMoldType.Regular).Add(Dessert(holding));
        customer.anim.Play(act);
        // The act is already 0.27 s old when filming begins.
        game.World.Play(0.27f);
        album.Film(game.World, act, frames, secondsApart);
    }

    /// <summary>A dummy of the largest size that a dessert of its kind may have.</summary>
    static Node Dessert(LevelType kind) => kind switch
    {
        LevelType.Regular => new() { new Model(Cup, Palette.Cream), new Model(Shapes.Ball, Palette.Strawberry).At(0, 1.7f).Scaled(1.5f, 1.3f, 1.5f) },
        LevelType.Popsicle => Content.Molds.BodyOf(PopsicleMoldType.Bar).Sample(Palette.Grape),
        _ => new() { new Model(Cone, Palette.Wafer), new Model(Shapes.Ball, Palette.Mint).At(0, 5).Scaled(1.6f, 2, 1.6f) },
    };
}
