/*
 * Builds a canvas from a template, holds the message on it, then lets the text rise while
 * everything fades, and destroys its own node. Each call to Show makes a toast of its own.
 */
namespace HongbaoStarter;

/// <summary>The module's toast. It runs in real time, so it also goes away while the game is paused.</summary>
public sealed class HongbaoFloatTips : Component
{
    public const string TemplatePath = "HongbaoStarterFloatTipCanvas";

    const float FadeSeconds = 0.5f, Rise = 100;

    public required Canvas canvas { get; init; }
    public required Canvas mask { get; init; }
    public required Text txtMsg { get; init; }

    public static void Show(string msg, float delayHideSeconds)
    {
        var tip = World.Add(World.Library.Template(TemplatePath).Build()).Get<HongbaoFloatTips>()!;
        tip.txtMsg.Value = msg;
        tip.Run(tip.Linger(delayHideSeconds));
    }

    protected override void OnCreate()
    {
        mask.Order = HongbaoUIs.TopOrder;
        // TopOrder is at most short.MaxValue - 1, so adding one still fits in a short.
        canvas.Order = (short)(mask.Order + 1);
    }

    IEnumerator Linger(float seconds)
    {
        canvas.Alpha = mask.Alpha = 1;
        yield return Wait.RealSeconds(seconds);
        var start = txtMsg.LocalPosition;
        for (float t = 0; t < 1;)
        {
            // The clamp makes t end at exactly 1, which stops the loop fully faded. After 0.25
            // seconds t is 0.5, the text is 50 higher and alpha is 0.5.
            t = Maths.Clamp01(t + World.Clock.RealDelta / FadeSeconds);
            txtMsg.LocalPosition = start + new Vector3(0, Rise * t, 0);
            canvas.Alpha = mask.Alpha = 1 - t;
            yield return null;
        }
        Node.Destroy();
    }
}
