/*
 * Poses the opening and then each slice at the end of its animation, and compares the slices with
 * the smash pieces of the same index.
 */
namespace SweetCounter.Tests;

public class WatermelonTests
{
    [Fact]
    public void Each_slice_comes_to_rest_where_its_smash_piece_lies()
    {
        var opening = Watermelons.Ingredient.Opening();
        // Comes before the slices are posed, since they lie inside the opening and move with it.
        opening.Get<Animator>()!.Pose("Enter", 1);
        var slices = opening.Get<WatermelonSlicing>()!.watermelonPiece.Children;
        var pieces = Watermelons.Ingredient.Smash.Build().Children;

        Assert.Equal(pieces.Count, slices.Count);
        Assert.All(slices.Zip(pieces), pair =>
        {
            var (slice, piece) = pair;
            slice.Get<Animator>()!.Pose("Fall", 1);
            Assert.True(Vector3.Distance(slice.Position, piece.Position) < 0.01f, $"{slice.Position} is not {piece.Position}.");
            Assert.True(MathF.Abs(Quaternion.Dot(slice.Rotation, piece.Rotation)) > 0.9999f, $"{slice.Euler} is not {piece.Euler}.");
            // A scale left over from the animation would make the slice jump in size when its
            // piece takes over.
            Assert.Equal(Vector3.One, slice.LocalScale);
        });
    }
}
