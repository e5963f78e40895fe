namespace SweetCounter.Game;

// The daily-reward panel is not built yet: opening it goes straight on to what follows its closing, and a gift shows nothing.
public sealed partial class UIController
{
    public Animator? CoinCollectDailyReward => null;

    public void ToggleDailyRewardScreen(bool enable) => Levels.Init();

    public IEnumerator ShowDailyItemUnlock(Picture? item)
    {
        yield break;
    }
}
