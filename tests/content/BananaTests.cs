/*
 * Builds the banana's opening and its smash piece side by side and compares them index by index,
 * so the order of the places and of the nodes named Fruit counts as much as their poses. It then
 * repeats the pouring's choice of soft pieces to see which halves the coating reaches.
 */
namespace SweetCounter.Tests;

public sealed class BananaTests
{
    [Fact]
    public void A_peeled_banana_lies_just_where_its_smash_piece_takes_over_and_both_its_halves_are_coated()
    {
        var peeling = Bananas.Ingredient.Opening().FindAll<BananaPeeling>().Single();
        var smash = Bananas.Ingredient.Smash.Build();
        var places = peeling.bananaPiecesParent.Children;
        var fruits = smash.FindAll<Node>(hiddenToo: true).FindAll(node => node.Name == "Fruit");
        Assert.Equal(peeling.peelAnims.Length, places.Count);
        Assert.Equal(places.Count, fruits.Count);
        foreach (var (anim, place, fruit) in peeling.peelAnims.Zip(places, fruits))
        {
            // The rules fly off children 0 to 3 and lay down child 4, keeping its size.
            Assert.Equal(5, anim.Node.Children.Count);
            Assert.Equal("Fruit", anim.Node[4].Name);
            Assert.Equal(1, anim.Node[4].Scale.X, 3);
            Assert.Equal(1, fruit.Scale.X, 3);
            Assert.True(Vector3.Distance(place.Position, fruit.Position) < 1e-3f, $"{place.Position} against {fruit.Position}");
            // The same rotation can be stored as q or as -q, hence the absolute value; 0.9999
            // allows a turn of about 1.6 degrees.
            Assert.True(Math.Abs(Quaternion.Dot(place.Rotation, fruit.Rotation)) > 0.9999f);
        }

        // The pouring coats a banana through every second soft piece, which must reach the other half too.
        var halves = smash.FindAll<MeshMorphing>(hiddenToo: true).ConvertAll(half => half.Node);
        Assert.Equal(2 * places.Count, halves.Count);
        // An odd half is covered only if the mix above some even half lists it among its
        // renderers.
        var coated = halves.Where((_, i) => i % 2 == 0).SelectMany(half => half.FindAbove<IngredientLiquidMix>()!.meshRenderers).ToHashSet();
        Assert.All(halves, half => Assert.Contains((Model)half, coated));
    }
}
