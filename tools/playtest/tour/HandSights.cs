/*
 * Photographs the gloves in their grips and the particle effects over a plate. Gloves poses a hand
 * around simple meshes and needs no world; Effects builds a small scene for each group of effects
 * and films it.
 */
namespace SweetCounter.Playtest;

static class HandSights
{
    /// <summary>
    /// Plain shapes for the hand to close on, placed to suit the poses, so a changed grip may need
    /// them moved.
    /// </summary>
    static readonly Mesh Handle = Shapes.Capsule(new(0, 0, -1.2f), new(0, 0, 2.2f), 0.27f), Bottle = Shapes.Cylinder(0.8f, 3).Moved(0, -1.5f, 0);

    [Sight]
    static void Gloves(Album album)
    {
        foreach (var icon in Hands.Icons) album.Show(icon.Name, icon);
        (string State, Mesh Held, Vector3 From)[] grips =
            [("Spatula_Holding", Handle, new(0, 1, -0.8f)), ("Bottle_Holding", Bottle, new(0, 1, -0.8f)),
                ("Unwrap", Shapes.Bead.Scaled(0.1f), new(0.8f, 1, 0))];
        // Each grip is seen from its own angle and two shared ones, nine photographs in all. The
        // fixed crop keeps them at one scale.
        foreach (var (state, held, from) in grips)
            foreach (var side in new[] { from, new(-1, 0.4f, 0.3f), new(0.5f, 0.5f, 1) })
                album.Show(state,
                    new Photograph(state, new(() => new Node { Hands.Posed(Content.Gloves.All[0], state), new Model(held, Palette.Mango) }), 450)
                    { From = side, Crop = Bounds.Around(default, new(1.6f)) });
    }

    [Sight]
    static void Effects(Album album)
    {
        // A fresh world for each group keeps one group's particles out of the next. The empty
        // group stands for the effects that are nodes of their own and aren't played by name.
        foreach (string[] names in new string[][] { ["Stage"], ["Level", "Smile"], ["Freeze"], ["Acid", "Poison", "Smash"], [] })
        {
            using var world = new World { Library = Shipped.Library };
            var effects = Content.Effects.Build();
            world.Scenes.Active.With(new Node { new Camera() }, VirtualCamera.Aimed(new(14, 18, 0), default).Node, effects.Node,
                new Model(Shapes.Box(80, 1, 80, 0.1f), Palette.Mint).At(0, -2.7f),
                new Model(Shapes.Box(10, 1, 9, 0.3f), Palette.Steel, Finish.Chrome).At(0, -2.06f));
            if (names is [])
                world.Scenes.Active.With(Content.Effects.Stink().At(-3, -1, -2), Content.Effects.Steam().At(-3, -1, 2), Content.Effects.Bubbles().At(3, -1));
            // Only acid and poison are asked to loop and change position; the others are played
            // once.
            foreach (string name in names)
                effects.SetPositionAndPlay(name, loopAndChangePosition: name is "Acid" or "Poison", bounds: Bounds.Around(default, new(3)));
            world.Play(0.3f);
            // Frames fall at 0.3 s and 1.1 s, early and late in an effect.
            album.Film(world, string.Join(' ', names), frames: 2, secondsApart: 0.8f);
        }
    }
}
