/*
 * Photographs cone designs in the order of ConeTable. Irons, Cones and ConePickers hand models or
 * ready icons straight to the album, while ConesInHand needs a running game for each design.
 */
namespace SweetCounter.Playtest;

/// <summary>The cone level's models: the irons, the cones, the pickers' photographs and the cones in a customer's hand.</summary>
static class ConeSights
{
    static IEnumerable<IceCreamConeType> Designs => ConeTable.Records.Select(record => record.coneType);

    [Sight]
    static void Irons(Album album)
    {
        foreach (var type in Designs) album.Show(type.ToString(), () => Content.Irons.Of(type).Build(), new(0.35f, 1, -0.9f));
    }

    [Sight]
    static void Cones(Album album)
    {
        foreach (var type in Designs) album.Show(type.ToString(), () => Content.Cones.Display(type, Palette.Strawberry), new(0.3f, 0.35f, -1));
    }

    [Sight]
    static void ConePickers(Album album)
    {
        // The type argument is needed because the four tables hold different record types, which
        // meet only as ItemProperties.
        foreach (var item in ConeTable.Records.Concat<ItemProperties>(BatterTable.Records).Concat(CreamTable.Records).Concat(DipTable.Records)) album.Show(item.name, item.icon!);
    }

    /// <summary>Each cone, with a swirl of cream, held by somebody at the counter.</summary>
    [Sight]
    static void ConesInHand(Album album)
    {
        foreach (var (type, i) in Designs.Select((type, i) => (type, i)))
        {
            using var game = Staging.AtCounter(2);
            // Hides the interface and the customer already waiting, so that only the one spawned
            // below is in the picture.
            UIController.Instance.Node.Active = CustomerManager.Instance.customer!.Node.Active = false;
            // People repeat when there are more cones than people: the index wraps round to the
            // first, as do the cream colours below.
            var customer = game.World.Pool.Spawn(Content.People.Everybody.ElementAt(i % Content.People.Everybody.Count()), position: Cafe.Origin, rotation: Maths.Euler(0, 180, 0))
                .Get<Customer>()!;
            // The cone hangs from the parent that the customer keeps for this kind of iron, so it
            // follows the hand through the animation.
            customer.GetParent(LevelType.IceCreamCone, Content.Irons.KindOf(type)).Add(Content.Cones.Display(type, Palette.Candy[i % Palette.Candy.Length]));
            customer.anim.Play("Happy");
            game.World.Play(0.6f);
            album.Shoot(game.World, type.ToString());
        }
    }
}
