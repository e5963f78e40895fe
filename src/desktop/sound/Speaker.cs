using System.Runtime.InteropServices;
using Raylib_cs;

namespace SweetCounter.Desktop;

/// <summary>Plays the mixer on the sound device, whose own thread asks for samples, so a slow frame is never heard. Without a device it is silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    readonly Mixer mixer = new();
    readonly AudioStream stream;

    // Kept here for as long as the device may call it.
    Fill? fill;

    public Speaker()
    {
        if (OperatingSystem.IsLinux()) HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        fill = (samples, count) => mixer.Mix(new(samples, (int)count));
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Fill(void* samples, uint count);

    /// <summary>To be called once a frame.</summary>
    public void Follow(World world)
    {
        if (fill is not null) mixer.Follow(world);
    }

    public void Dispose()
    {
        if (fill is null) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        fill = null;
    }

    /// <summary>ALSA prints a screenful to the terminal when it finds no card.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
