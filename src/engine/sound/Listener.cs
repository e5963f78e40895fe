namespace SweetCounter.Engine;

/// <summary>The one pair of ears.</summary>
public sealed class Listener
{
    public float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>The sources on live nodes, playing or not.</summary>
    public IReadOnlyList<SoundSource> Sources => Audible;

    internal List<SoundSource> Audible { get; } = [];
}
