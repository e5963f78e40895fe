using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>The player's cash in the top right corner, and the coins that fly to it.</summary>
public static class Wallet
{
    const int FlyingCoins = 14;
    const float Stagger = 0.028f, LeavesAt = 0.36f, FlightSeconds = 0.34f;

    /// <summary>Counted from the top left corner.</summary>
    static readonly Vector2 CoinPlace = new(806, -108);

    public static Widget Build(out Text cash)
    {
        var amount = cash = Label("0", 54, 166);
        return Card(240, 88, 44).Named("Wallet").Pinned(Anchor.TopLeft, CoinPlace.X + 118, CoinPlace.Y).SlidingIn(0, 160).With(
            amount.At(18, 2),
            Icon(Symbols.Coin, 112).At(-118, 0).With(new Bump(() => amount.Value, 0.22f)));
    }

    /// <summary>Coins that burst from a point of the screen and reach the wallet while it counts up. The animator starts switched off.</summary>
    public static Animator Flight(float x, float y)
    {
        var layer = Pieces.Layer("Flying coins").Untouchable();
        var clip = new Clip(LeavesAt + FlightSeconds + FlyingCoins * Stagger + 0.05f);
        for (int i = 0; i < FlyingCoins; i++)
        {
            Vector2 start = new(x, y - Screen.Height), spread = start + new Vector2(Cos(i * 2.4f), Sin(i * 2.4f) * 0.7f + 0.5f) * 62 * Sqrt(i + 1);
            float leaves = LeavesAt + i * Stagger, spin = i;
            var coin = Icon(Symbols.Coin, 104).Pinned(Anchor.TopLeft).Hidden();
            layer.Add(coin);
            clip.Show(coin, until: leaves + FlightSeconds)
                .Scale(coin, t => new Vector3(0.65f + 0.35f * Cos(t * 14 + spin), 1, 1) * Ease.OutBack(Maths.InverseLerp(0, 0.2f, t)))
                .Move(coin, t =>
                {
                    float flown = Ease.InQuad(Maths.InverseLerp(leaves, leaves + FlightSeconds, t));
                    var burst = Vector2.Lerp(start, spread, Ease.OutCubic(Maths.InverseLerp(0, LeavesAt, t)));
                    return new(Vector2.Lerp(burst, CoinPlace, flown) + new Vector2(150 * Sin(flown * PI), 0), 0);
                });
        }
        var animator = new Animator(new State("Collect", clip)) { Enabled = false };
        clip.Event(clip.Length, () => animator.Enabled = false);
        return animator.Also(layer.Add);
    }
}
