/*
 * Names the sounds that SoundManager can spawn; it casts a value to its list position, so
 * inserting or moving a name means reordering audioProperties to match.
 */
namespace SweetCounter.Game;

/// <summary>The values index <see cref="SoundManager.audioProperties"/>.</summary>
public enum SoundType
{
    LidOpening, LiquidPour, Smashing, Piling, Spreading, Scraping, StageCompletion, LevelCompletion, CashAppear, CashReach, WatermelonCutting,
    BananaPeeling, WrapperOpening, ChipsCrack, ShapeCut, PouringCup, Rolling, MNMLidOpening, Bar, Star, Upgrade, Button, Freeze, Shaker,
    PopsicleSyrup, CreamFilling, DipIn, DipOut, BoxOpen, BGM, Coins, VomitAndLaugh, VomitNormal, ChocolateWrapper,
}
