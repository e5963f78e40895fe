/*
 * Checks that each topping's prefab is a model with the components it needs to fall and stick, and
 * limits its triangles.
 */
namespace SweetCounter.Tests;

public class ToppingTests
{
    [Fact]
    public void Every_topping_can_stick_and_twenty_shakes_of_it_stay_light() =>
        Assert.All(ToppingTable.Records.Concat<ShakenProperties>(PopsicleToppingTable.Records), topping =>
        {
            var piece = Assert.IsType<Model>(topping.toppingPrefab!.Sample);
            Assert.True(piece.Get<Topping>() is not null && piece.Get<Body>() is not null && piece.Get<Collider>() is not null);
            // Three indices make a triangle: 5 pieces of 120 triangles reach exactly 12,000.
            Assert.InRange(20 * topping.toppingAmount * piece.Mesh.Indices.Length / 3, 1, 12_000);
        });
}
