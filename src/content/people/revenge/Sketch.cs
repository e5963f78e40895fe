using static SweetCounter.Content.Mood;
using static SweetCounter.Content.Poses;

namespace SweetCounter.Content;

/// <summary>
/// A revenge in four parts: the grudge, the gift, the mouthful and what comes of it. The two stand side by side facing the camera.
/// Both parts are written with the partner on the right; the receiver plays in mirror image.
/// </summary>
sealed partial record Sketch(Func<Grip, Act> Grudge, Act Offence, Act Triumph, Act Defeat)
{
    /// <summary>How far apart the two stand.</summary>
    public const float Gap = 4.1f;

    const float Offer = 2.3f, HandOver = 3.1f, Mouthful = 3.6f, Verdict = 4.7f, Length = 8;

    public Act Give(Grip grip, bool fulfilled) => new(Length)
    {
        { 0, Grudge(grip) },
        { Offer, Beaming, Meeting(grip), 0.45f },
        { HandOver + 0.1f, Beaming, Clasped with { Turn = 35, Sway = 0.5f } },
        { Mouthful + 0.2f, Scheming, Clasped with { Turn = 25, Lean = new(6, 0, -4), Chuckle = 0.4f } },
        { Verdict + 0.1f, Curious, Clenched with { Turn = 30, Lean = new(5, 0, -4) } },
        { Verdict + 0.7f, fulfilled ? Triumph : Defeat },
    };

    public Act Receive(Grip grip, bool fulfilled) => new(Length, mirrored: true)
    {
        { 0, Offence },
        { Offer + 0.1f, Curious, Clasped with { Turn = 35, Lean = new(-6, 0, 0), Head = new(8, 5, 0) } },
        { HandOver - 0.4f, Eager, Meeting(grip), 0.33f },
        { HandOver, customer => customer.ReceiveRevenge() },
        { HandOver + 0.05f, Eager, Clasped.Holding(grip) with { Turn = 10 }, 0.4f },
        { Mouthful, Acts.Taste(grip) },
        { Verdict, fulfilled ? Poisoned(grip) : Acts.Relish(grip) },
    };

    static Act Poisoned(Grip grip) => new(2)
    {
        { 0, Stunned, Clasped.Holding(grip) with { Green = 0.3f, Tremble = 0.6f }, 0.1f },
        { 0.35f, Fumble },
        { 0.35f, Aghast, Clasped.Holding(grip).Hands(1.4f, 3.5f, 0.8f) with { Green = 0.5f }, 0.12f },
        { 0.6f, Acts.Sicken(Grip.Empty, SoundType.VomitAndLaugh) },
    };

    /// <summary>Lets go with a twist, so that the dessert topples instead of landing on its feet.</summary>
    static void Fumble(Customer receiver)
    {
        receiver.DropCup();
        // Without drag, a stick that hits the floor at that speed vaults out of the picture; and a popsicle, whose weight is where its stick
        // is held, would rock up onto that end.
        if (CustomerManager.Instance.customer?.item?.Get<Body>() is { } body) (body.AngularVelocity, body.Drag, body.AngularDrag) = (new(-7, 0, -5), 4, 4);
    }

    /// <summary>Holds the dessert half way between the two, where it can change hands without a jump.</summary>
    static Pose Meeting(Grip grip)
    {
        var pose = Clasped with { Place = new(grip == Grip.Cup ? 0.45f : 0.2f, 0, 0), Turn = 55, Lean = new(6, 0, 0), Head = new(-4, -22, 0) };
        return pose.Holding(grip, Maths.Euler(0, -pose.Turn, 0).Turn(new Vector3(Gap / 2, 2.65f, grip == Grip.Cup ? 0.9f : 0.5f) - pose.Place));
    }
}
