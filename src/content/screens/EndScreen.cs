/*
 * Lays out the end of a level: the result page with its stars and two claim buttons, three unlock
 * pages, and a backdrop of glow and confetti. Build hands the parts to an EndScreenView, and its
 * animator has one state per page, "Idle" for the result and a named one for each prize. Star
 * makes the stars that pop when their animators are enabled, and Backdrop watches the last of them
 * to let the confetti appear. Centring moves the plain claim according to whether the triple one
 * is active.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Pieces;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The result of a level, above and below the served customer, and the three unlock screens.</summary>
static class EndScreen
{
    /// <summary>
    /// Offsets from the middle of the bottom edge. The plain button, 440 wide, spans -505 to -65
    /// and the triple one, 530 wide, spans -40 to 490, which leaves 25 between them.
    /// </summary>
    const float ButtonsY = 190, TripleX = 225, PlainX = -285;

    public static EndScreenView Build(Widget canvas, out Text cash)
    {
        var unlock = UnlockBar();
        var result = Layer("Result").With(
            new Widget("Stars").Pinned(Anchor.Top, 0, -290).SlidingIn(0, 300).As(out var arc),
            ((Widget)unlock.Node).Pinned(Anchor.Bottom, -16, ButtonsY + 190).SlidingIn(0, -120, 0.1f));
        // Star adds itself to arc, so result has to be built first. The order is left, middle,
        // right, and the backdrop relies on index 2 being the last star won.
        Animator[] stars = [Star(arc, -1), Star(arc, 0), Star(arc, 1)];
        // The first argument is both the name of the layer and the name of the animator state, so
        // whoever plays a state must use the same text. The view below picks the prizes by index,
        // so their order matters too.
        UnlockPage[] prizes =
        [
            new("Unlock New Item", "解锁新品！", Decorations.PinkRibbon, Mint),
            new("Unlock New VIP Item", "贵宾赠礼！", Decorations.GoldRibbon, Mango),
            new("Unlock New Revenge Item", "整蛊奖励！", Decorations.PurpleRibbon, Grape),
        ];
        Animator plainFlight = Wallet.Flight(540, ButtonsY + 60), tripleFlight = Wallet.Flight(540 + TripleX, ButtonsY + 60);
        var screen = Layer("End screen").Hidden().With(result).WithAll(prizes.Select(prize => prize.Page)).With(
            Card(340, 110, 55).Named("Reward").Pinned(Anchor.Top, 0, -470).GrowingIn(0.15f).With(Coins(88, out var reward)).As(out var rewardCard),
            PictureButton(Symbols.Coin, "领取", Blueberry, 440, 150, Clicking(() => UI.GetMoney(false)), out _, out var plainCash)
                .Pinned(Anchor.Bottom, PlainX, ButtonsY).SlidingIn(0, -260).As(out var plain),
            PictureButton(Symbols.Video, "三倍领取", Mango, 530, 180, Clicking(() => UI.GetMoney(true)), out var video, out var tripleCash)
                .Pinned(Anchor.Bottom, TripleX, ButtonsY).SlidingIn(0, -260).As(out var triple)
                .With(Icon(Symbols.Coin, 84).At(-50, 8), NoVideoCover(72).As(out var tint), TripleBadge()),
            PictureButton(Glyphs.Tick, "收下", Leaf, 480, 180, Clicking(() => UI.FinishUnlockScreen()))
                .Pinned(Anchor.Bottom, 0, ButtonsY).SlidingIn(0, -200, 0.3f).Hidden().As(out var finish),
            Wallet.Build(out cash), plainFlight.Node, tripleFlight.Node);
        video.Breathing();
        tripleCash.Sized(220, 100).At(116, 8);
        reward.Add(new Bump(() => reward.Value, 0.4f));
        // Centring goes on the plain button and needs the triple one as its offer, so both must
        // exist by now.
        plain.Add(new Centring(triple));
        Widget[] pages = [result, .. prizes.Select(prize => prize.Page)];
        screen.Add(new Animator([Showing("Idle", result, pages), .. prizes.Select(prize => Showing(prize.State, prize.Page, pages))]).As(out var animator));
        // The backdrop is a sibling of the screen and is added before it. It starts hidden and is
        // handed over separately as sceneEndScreen, so showing the screen does not show the glow
        // and confetti.
        canvas.With(Backdrop(stars[2].Node).As(out var backdrop), screen);
        return new()
        {
            EndScreen = animator,
            sceneEndScreen = backdrop,
            stars = stars,
            rewardText = rewardCard,
            rewardCashText = reward,
            multipliedCashText = tripleCash,
            normalCashText = plainCash,
            Cash3XButton = triple,
            Cash3XTint = tint,
            CashDeclineButton = plain,
            finishButton = finish,
            unlockItemLoading = unlock,
            unlockImage = prizes[0].Image,
            unlockText = prizes[0].Name,
            VIPUnlockImage = prizes[1].Image,
            VIPUnlockText = prizes[1].Name,
            RevengeUnlockImage = prizes[2].Image,
            RevengeUnlockText = prizes[2].Name,
            CoinCollectEndScreen = plainFlight,
            CoinCollectEndScreenX3 = tripleFlight,
        };
    }

    /// <summary>
    /// Gives every page a track in every state: the shown one stays until float.MaxValue, the
    /// others end at 0. Because no page is left out, changing from any state to any other cannot
    /// leave the former page up. A new page must therefore go into the pages array.
    /// </summary>
    static State Showing(string name, Widget shown, Widget[] pages) =>
        new(name, pages.Aggregate(new Clip(0.01f), (clip, page) => clip.Show(page, until: page == shown ? float.MaxValue : 0)));

    static Image TripleBadge() => Sweet(Cherry, 130, 84, 42).With(new Text("×3", 60, 110, 70).At(0, 6)).Pinned(Anchor.TopRight, -50, -4).Rocking(9, 1.2f);

    /// <summary>
    /// The middle star is larger (260 against 210) and stands 50 higher, and the outer two lean 14
    /// degrees to either side. The socket stays in place while the gold star inside it pops. The
    /// animator is added to that gold star, so its Node is the thing that scales, which Backdrop
    /// depends on.
    /// </summary>
    static Animator Star(Widget arc, int side)
    {
        float size = side == 0 ? 260 : 210;
        arc.Add(Icon(Decorations.StarSocket, size).At(side * 235, side == 0 ? 20 : -30).Turned(0, 0, side * -14)
            .With(Icon(Decorations.GoldStar, size + 8).As(out var star)));
        var pop = new Clip(0.45f).Scale(star, (0, 0), (0.18f, 1.45f), (0.32f, 0.92f), (0.45f, 1));
        return new Animator(new State("Pop", pop)) { Enabled = false }.Also(star.Add);
    }

    /// <summary>A warm glow behind the stars, and confetti once the third of them is won.</summary>
    static Widget Backdrop(Node lastStar)
    {
        const float Seconds = 5;
        // The scale of the last star serves as the signal: past half size the confetti is fully
        // opaque, before that invisible.
        var confetti = Layer("Confetti").With(new Dimmer(() => lastStar.LocalScale.X > 0.5f ? 1 : 0));
        confetti.Looping(Seconds, clip =>
        {
            for (int i = 0; i < 26; i++)
            {
                // The pieces fall down both sides, and leave the customer's face clear.
                float x = (i % 2 * 2 - 1) * (290 + i * 0.382f % 1 * 230), phase = i * 0.618f % 1;
                // Even and odd pieces fall on opposite sides, so i / 2 gives each left and right
                // pair the same colour.
                var piece = (i % 3 == 0 ? Icon(Glyphs.Star, 44) : Plate(White, 20, 44, 10)).Tinted(Candy[i / 2 % Candy.Length]);
                confetti.Add(piece);
                // A piece falls from 1000 to -1000 and wraps to the top. Piece 3 has phase 0.854,
                // so it starts at y = -708 and wraps after about 0.73 seconds. Sway and spin make
                // two whole turns per loop, so the loop closes without a jump; keep those factors
                // whole.
                clip.Move(piece, t => new(x + 30 * Sin((2 * t / Seconds + phase) * Tau), 1000 - (t / Seconds + phase) % 1 * 2000, 0))
                    .Turn(piece, t => new(0, 0, (2 * t / Seconds + phase) * 360 * Sign(x)));
            }
            return clip;
        });
        var glow = new Image(Decorations.Glow).Tinted(Cream.Faded(0.75f)).Sized(Screen.Width, 620).Pinned(Anchor.Top, 0, -310);
        return Layer("Celebration").Untouchable().FadingIn().Hidden().With(glow, confetti);
    }

    /// <summary>An unlock screen: the prize in a burst of light above the customer, with its name on a ribbon.</summary>
    sealed class UnlockPage
    {
        public UnlockPage(string state, string title, Painting cloth, Colour light)
        {
            // Steps of 0.9 radians put seven sparkles almost evenly round an ellipse, since the
            // last gap is 6.28 - 5.4 = 0.88. The breathing times differ, so they do not pulse
            // together.
            var sparkles = Enumerable.Range(0, 7)
                .Select(i => Icon(Glyphs.Sparkle, 46 + i % 3 * 20).At(Cos(i * 0.9f) * 330, Sin(i * 0.9f) * 210).Breathing(-0.7f, 0.9f + i * 0.13f));
            State = state;
            Page = Layer(state).Hidden().With(
                new Image(Decorations.Glow).Tinted(light.Darker(0.15f)).Sized(Screen.Width, 640).Pinned(Anchor.Top, 0, -320).FadingIn(),
                new Widget("Prize").Pinned(Anchor.Top, 0, -270).GrowingIn(0.1f, from: 0).With(Icon(Decorations.Rays, 860).Spinning(16)).WithAll(sparkles).With(
                    Card(420, 420, 210, light.Lighter(0.2f)).With(Icon(Glyphs.Disc, 392).Tinted(Cream)),
                    Image.At(0, 14).Rocking()),
                Ribbon("", cloth).Pinned(Anchor.Top, 0, -505).GrowingIn(0.25f).As(out var ribbon),
                Title(title, 92, 800).Pinned(Anchor.Bottom, 0, ButtonsY + 180).GrowingIn(0.2f));
            // The ribbon is made with an empty text, and this finds that text so that the view can
            // write the prize's name in it.
            Name = ribbon.Find<Text>()!;
        }

        public string State { get; }

        public Widget Page { get; }

        /// <summary>
        /// An initialiser runs before the constructor's body, so the icon already exists when the
        /// page takes it in. Its picture is empty until the view sets one.
        /// </summary>
        public Image Image { get; } = Icon(null, 330);

        public Text Name { get; }
    }

    /// <summary>Slides the plain claim into the middle while there is no triple offer beside it.</summary>
    sealed class Centring(Widget offer) : Component
    {
        Widget Claim => (Widget)Node;

        // It moves by its anchor, because its position belongs to its entrance.
        Vector2 Wanted => Anchor.Bottom - new Vector2(offer.Active ? 0 : PlainX / Screen.Width, 0);

        /// <summary>
        /// Jumps straight to the wanted anchor on enabling, so the button does not drift in from an
        /// old place. Without an offer the anchor moves right by 285 / Screen.Width, which cancels
        /// the pinned offset of -285.
        /// </summary>
        protected override void OnEnable() => Claim.AnchorMin = Claim.AnchorMax = Wanted;

        /// <summary>
        /// The exponential makes the glide independent of frame rate: after a tenth of a second 1 -
        /// 1/e, or 63 percent, of the gap is closed, however many frames that took. It uses
        /// RealDelta, not the Delta used by Steering.
        /// </summary>
        protected override void OnLateFrame() => Claim.AnchorMin = Claim.AnchorMax = Vector2.Lerp(Claim.AnchorMin, Wanted, 1 - Exp(-10 * World.Clock.RealDelta));
    }
}
