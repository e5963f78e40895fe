namespace SweetCounter.Game;

// The dessert in the customer's hands.
public sealed partial class Customer
{
    const float SpinSpeed = 60;

    LevelType itemType;
    Node? itemParent;
    (Vector3 Position, Quaternion Rotation, Vector3 Scale)? heldPose;
    bool canRotate, keepsUpright;

    // Each mount has the children 0 for a cup, 1 for a popsicle, 2 for a rolled cone and 3 for any other cone;
    // under the last are 0 for the fish, 1 for the tree, the dotted cone and the banana, 2 for the hand and 3 for the tower.
    public required Node itemReceivePosition { get; init; }
    public required Node revengeReceivePosition { get; init; }
    public required Node bossReceivePosition { get; init; }

    public Node? item { get; private set; }

    IceCreamConeType Design => item?.Get<IceCreamCone>()?.coneType ?? IceCreamConeType.None;

    /// <summary>The hand-over. The item takes the size that its mount gives it; a cup stays upright whatever the hand does.</summary>
    public IEnumerator Serve(Node item, float serveTime, LevelType itemType, Vector3 rotationOffset, ConeMoldType coneType)
    {
        (this.item, this.itemType) = (item, itemType);
        foreach (var body in item.FindAll<Body>())
        {
            body.IsKinematic = true;
            body.Node.Get<Collider>()?.Enabled = false;
        }
        var ownScale = item.LocalScale;
        item.SetParent(itemParent = GetParent(itemType, coneType));
        var (position, scale, rotation, worldRotation) = (item.LocalPosition, item.LocalScale, item.LocalRotation, item.Rotation);
        yield return Over(serveTime, t =>
        {
            (item.LocalPosition, item.LocalScale) = (position * (1 - t), Vector3.Lerp(scale, ownScale, t));
            if (itemType == LevelType.Regular) item.Rotation = Quaternion.Slerp(worldRotation, Upright(worldRotation), t);
            else item.LocalRotation = Quaternion.Lerp(rotation, Maths.Euler(rotationOffset), t);
        });
        keepsUpright = itemType == LevelType.Regular;
        if (!Levels.IsRevengeLevel()) Celebrate();
    }

    public Node GetParent(LevelType itemType, ConeMoldType coneType) => Mount(itemReceivePosition, itemType, coneType, Design);

    public Node GetRevengeParent(Node item)
    {
        var mounts = Levels.GetRevengeLevelScenario() == RevengeLevelScenario.Regular ? revengeReceivePosition : bossReceivePosition;
        var cone = item.Get<IceCreamCone>();
        return Mount(mounts, Levels.GetRevengeLevelType(), cone?.moldType ?? default, cone?.coneType ?? default);
    }

    public void MoveCupToRevengePosition()
    {
        keepsUpright = false;
        item!.SetParent(GetRevengeParent(item), keepWorldPose: false);
        (item.LocalPosition, item.LocalRotation) = (default, Quaternion.Identity);
    }

    /// <summary>Puts the item on a display and spins it there. <paramref name="mold"/> is the popsicle's, if it is one.</summary>
    public void MoveCup(Node cupTransform, PopsicleMoldType mold = PopsicleMoldType.None)
    {
        if (!item.Exists()) return;
        var display = itemType switch
        {
            LevelType.IceCreamCone => PlaceOf(Design, cupTransform),
            LevelType.Popsicle => cupTransform[mold >= PopsicleMoldType.Butterfly ? 1 : 0],
            _ => cupTransform,
        };
        item.Get<Body>()?.IsKinematic = true;
        (heldPose, canRotate) = ((item.Position, item.Rotation, item.LocalScale), true);
        item.SetParent(display.Parent);
        (item.Position, item.Rotation, item.LocalScale) = (display.Position, display.Rotation, display.LocalScale);
    }

    /// <summary>Takes the item back from the display, if it was ever there. Only a happy customer keeps it.</summary>
    public void BringCupBack()
    {
        canRotate = false;
        if (!item.Exists()) return;
        if (heldPose is { } pose)
        {
            item.SetParent(itemParent);
            (item.Position, item.Rotation, item.LocalScale) = pose;
        }
        (item.Active, heldPose) = (isHappy, null);
    }

    public void RotateItem()
    {
        if (!item.Exists()) return;
        var axis = itemType switch
        {
            LevelType.Regular => Vector3.UnitY,
            LevelType.Popsicle => item.Right,
            _ => Design switch
            {
                IceCreamConeType.None => Vector3.Zero,
                IceCreamConeType.Fish => item.Right,
                IceCreamConeType.XmasTree or IceCreamConeType.Dotted or IceCreamConeType.Banana or IceCreamConeType.EiffelTower => item.Forward,
                _ => item.Up,
            },
        };
        var pivot = itemType == LevelType.Regular && item.Children is [{ Children: [var bowl, ..] }, ..] ? bowl : item;
        if (axis != Vector3.Zero) item.TurnAround(pivot.Position, axis, SpinSpeed * DeltaTime);
    }

    protected override void OnLateFrame()
    {
        if (canRotate) RotateItem();
        else if (keepsUpright && item.Exists()) item.Rotation = Upright(item.Rotation);
    }

    /// <summary>The least turn that stands a thing up.</summary>
    static Quaternion Upright(Quaternion rotation) =>
        rotation with { X = 0, Z = 0 } is var twist && twist.LengthSquared() > 1e-6f ? Quaternion.Normalize(twist) : Quaternion.Identity;

    static Node Mount(Node mounts, LevelType kind, ConeMoldType mold, IceCreamConeType design) => kind switch
    {
        LevelType.Regular => mounts[0],
        LevelType.Popsicle => mounts[1],
        LevelType.IceCreamCone => mold == ConeMoldType.Regular ? mounts[2] : PlaceOf(design, mounts[3]),
        _ => mounts,
    };

    static Node PlaceOf(IceCreamConeType design, Node group) => design switch
    {
        IceCreamConeType.Fish => group[0],
        IceCreamConeType.XmasTree or IceCreamConeType.Dotted or IceCreamConeType.Banana => group[1],
        IceCreamConeType.Hand => group[2],
        IceCreamConeType.EiffelTower => group[3],
        _ => group,
    };
}
