using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// A stand behind the station whose padded arm holds the cone from behind, from when it leaves the iron until it is handed over.
/// The arm slides up and down the post and reaches as far as the cone's back, whichever way up or round the cone is.
/// </summary>
public sealed class Holder : Component
{
    const float Height = 6.4f, Overhead = 10;

    static readonly Mesh Post = Shapes.Cylinder(0.2f, Height, 16), Foot = Shapes.Lathe(20, (0, 0), (1.1f, 0), (1.1f, 0.22f), (0.4f, 0.45f), (0, 0.45f)),
        Collar = Shapes.Cylinder(0.32f, 0.5f, 16), Arm = Shapes.Capsule(default, new(0, 0, -1), 0.12f), Pad = Shapes.Sphere(14).Scaled(0.3f, 0.3f, 0.16f),
        Cap = Shapes.Sphere(12).Scaled(0.28f);

    readonly Node collar = new Model(Collar, Strawberry, Finish.Satin).Named("Collar"), arm = new Model(Arm, Silver, Finish.Chrome).Named("Arm"),
        pad = new Model(Pad, Cream, Finish.Satin).Named("Pad");

    float shown;

    /// <summary>The holder, standing at <paramref name="place"/> on the worktop.</summary>
    public static Node Build(Vector3 place)
    {
        var holder = new Holder();
        return new Node("Holder")
        {
            new Model(Foot, Strawberry, Finish.Satin), new Model(Post, Silver, Finish.Chrome), new Model(Cap, Strawberry, Finish.Wet).At(0, Height, 0),
            holder.collar, holder.arm, holder.pad, holder,
        }.At(place with { Y = Worktop.Surface }).Also(stand => stand.Children.ToList().ForEach(part => part.Active = false));
    }

    protected override void OnLateFrame()
    {
        var cone = IceCreamLevelManager.Exists ? IceCreamLevelManager.Instance.cone : null;
        bool holding = cone is not null && cone.Node.IsLive && cone.Node.Parent == IceCreamLevelManager.Instance.Root;
        shown = Maths.Clamp01(shown + (holding ? 3 : -3) * DeltaTime);
        foreach (var part in Node.Children) part.Active = shown > 0;
        if (shown <= 0 || cone is null) return;
        var back = Vector3.UnitZ;
        var across = Quaternion.Conjugate(cone.Node.Rotation).Turn(back);
        float reach = ConeShapes.All[cone.coneType].Reach(across with { Y = 0 });
        var grip = cone.Node.Position + back * (reach + 0.12f);
        // It drops into place from above, and rises away again.
        var lifted = Node.ToLocal(grip) + Vector3.UnitY * Overhead * (1 - Ease.OutQuad(shown));
        var post = new Vector3(0, Maths.Clamp(lifted.Y, 0.5f, Height - 0.3f), 0);
        collar.LocalPosition = post;
        pad.LocalPosition = lifted;
        arm.LocalPosition = post;
        arm.LocalRotation = Maths.Facing(post - lifted);
        arm.LocalScale = new(1, 1, Vector3.Distance(post, lifted));
    }
}
