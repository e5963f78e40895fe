/*
 * Saves the world listener's pause flag, pauses it, and later puts the saved value back.
 */
namespace Zq.Extend;

/// <summary>Holds the game's sound while a full-screen ad plays.</summary>
public static class Sound
{
    static Memory Remembered => World.Current.Shared<Memory>();

    public static void SoundMute()
    {
        Log.Plain("Sound 保存打开广告前，音效状态");
        // Must come before the pause, or SoundOpen would restore the muted state.
        Remembered.audioListennerPause = World.Current.Listener.Paused;
        World.Current.Listener.Paused = true;
    }

    public static void SoundOpen()
    {
        Log.Plain("Sound 恢复打开广告前，音效状态");
        World.Current.Listener.Paused = Remembered.audioListennerPause;
    }

    public static void SoundStatus()
    {
        Log.Plain("Sound 保存当前，音效状态");
        Remembered.audioListennerPause = World.Current.Listener.Paused;
    }

    sealed class Memory
    {
        /// <summary>
        /// Starting true means SoundOpen pauses the listener if nothing was saved before.
        /// </summary>
        public bool audioListennerPause = true;
    }
}
