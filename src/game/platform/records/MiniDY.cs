/*
 * Keeps three switches in one Values object shared through the current World, and returns them by
 * reference so that callers can assign to them.
 */
namespace Zq.MiniDY;

/// <summary>The switches of the mini-game layer.</summary>
public static class Common
{
    public static ref bool isActiveTrigger => ref Now.IsActiveTrigger;
    public static ref int adStatus => ref Now.AdStatus;
    public static ref int trackStatus => ref Now.TrackStatus;

    static Values Now => World.Current.Shared<Values>();

    sealed class Values
    {
        public bool IsActiveTrigger;
        public int AdStatus = 1, TrackStatus = 2;
    }
}
