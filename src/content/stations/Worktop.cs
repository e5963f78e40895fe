/*
 * Builds the wide slab under the stations, with a collider of the same size, tagged as ground.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The mint table that every station stands on.</summary>
public static class Worktop
{
    public const float Surface = -2.2f, Reach = 40;

    static readonly Mesh Top = Shapes.Box(Reach * 2, 2, Reach * 2, 0.5f, arc: 2);

    static readonly Painting Boards = Patterns.Planks(Mint.Lighter(0.12f));

    /// <summary>
    /// The box is 2 thick about its centre, so lowering it by 1 puts its top at Surface.
    /// </summary>
    public static Node Build() => new Model(Top, new Material(White, texture: Boards) { Tiling = new(9) }).Named("Worktop").At(0, Surface - 1).Tagged(Tags.Ground)
        .With(new BoxCollider(Reach * 2, 2, Reach * 2)).Shadowless();
}
