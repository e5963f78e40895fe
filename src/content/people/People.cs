/*
 * Turns the records in Cast into what the game's rules use: a portrait and a template for each
 * person, and a CustomerManager wired to both the templates and the stage. The portraits come
 * first among the static fields, since a template looks its portrait up by name when its lambda
 * runs. Build then gathers markers, sets and manager under one node.
 */
namespace SweetCounter.Content;

/// <summary>The cast as the rules know it: templates, portraits, and the manager who sends them on.</summary>
public static class People
{
    static readonly Dictionary<string, Picture> PortraitOf = Cast.Everybody.ToDictionary(person => person.Name, Portrait);

    /// <summary>
    /// Entries stand in the order of Cast.Customers, on which the saves depend.
    /// </summary>
    public static readonly CustomerProperties[] Roster =
        [.. Cast.Customers.Select(person =>
            new CustomerProperties { customerPrefab = TemplateOf(person), isMale = person.IsMale, isRevenge = person.TakesRevenge })];

    public static readonly Template[] Vips = [.. Cast.Vips.Select(TemplateOf)];

    public static readonly Template Boss = TemplateOf(Cast.Boss), Nerd = TemplateOf(Cast.Nerd), Bully = TemplateOf(Cast.Bully);

    public static IEnumerable<Picture> Portraits => PortraitOf.Values;

    internal static Picture BossPortrait => PortraitOf[Cast.Boss.Name];

    public static IEnumerable<Template> Everybody => [.. Roster.Select(entry => entry.customerPrefab), .. Vips, Boss, Nerd, Bully];

    /// <summary>The <see cref="CustomerManager"/> with its markers and the sets of the revenge sketches.</summary>
    public static Node Build()
    {
        Node start = Cafe.StartMarker(), stand = Cafe.StandMarker(), end = Cafe.EndMarker();
        // Each set is used twice, its scenery and places being handed to the manager as references
        // and also added to the tree below. Office and school start hidden.
        var (park, office, school) = (Set.Park.Build(), Set.Office.Build(), Set.School.Build());
        var manager = new CustomerManager
        {
            customerProperties = Roster,
            vipCustomerPrefabs = Vips,
            bossCustomerPrefab = Boss,
            nerdCustomerGiverPrefab = Nerd,
            nerdCustomerReceiverPrefab = Bully,
            start = start,
            stand = stand,
            end = end,
            revengePositions = park.Places,
            bossRevengePositions = office.Places,
            nerdRevengePositions = school.Places,
            bossOffice = office.Scenery.Hidden(),
            nerdBackground = school.Scenery.Hidden(),
            customerMoveTime = 1.8f,
            customerRotateTime = 0.35f,
            customerServeTime = 0.5f,
        };
        return new Node("People") { start, stand, end, park.Scenery, office.Scenery, school.Scenery, new Node(nameof(CustomerManager)) { manager } }
            .WithAll([.. park.Places, .. office.Places, .. school.Places]);
    }

    /// <summary>
    /// The order inside matters: Feelings attaches itself to the figure, the customer needs the
    /// crown, mount and vomit node of those two, the animator needs the customer, and the actor
    /// drives them all.
    /// </summary>
    static Template TemplateOf(Person person) => new(() =>
    {
        // Gives the figure a complete pose before the actor's first frame.
        var figure = Posed(person, Poses.Standing, Mood.Calm);
        var feelings = new Feelings(figure);
        // The three receive positions are one and the same mount, so an item arrives at the same
        // place in every sketch.
        var customer = new Customer
        {
            customerName = person.Name,
            customerDescribe = person.Review,
            customerHeadIcon = PortraitOf[person.Name],
            isMale = person.IsMale,
            vipCrown = figure.Crown,
            vomit = feelings.Vomit,
            itemReceivePosition = figure.Mount,
            revengeReceivePosition = figure.Mount,
            bossReceivePosition = figure.Mount,
        };
        var animator = person.Repertoire.AnimatorFor(customer);
        return figure.Node.With(customer, animator, new Actor(figure, feelings, person.Repertoire, animator));
    });

    static Picture Portrait(Person person) => new Photograph(person.Name, new(() => Posed(person, Poses.Posing, Mood.Glad).Node))
    {
        // The frame is 3.1 wide and runs from 3.1 to 6.2 in height, which makes it square. A crown
        // adds 0.3 at the top, for a height of 3.4.
        From = new(0.15f, 0.08f, 1),
        Crop = new(new(-1.55f, 3.1f, 0), new(1.55f, person.Crown is null ? 6.2f : 6.5f, 0.3f)),
    };

    static Figure Posed(Person person, Pose pose, Mood mood)
    {
        var figure = new Figure(person);
        // One whole second is passed as elapsed, where Actor passes the short time of a frame,
        // because a still figure gets just this one call.
        figure.Strike(pose, mood, time: 0, elapsed: 1);
        return figure;
    }
}
