namespace SweetCounter.Game;

/// <summary>A drop from a <see cref="DropPourer"/>, which tells its pourer when it meets a collider tagged <paramref name="target"/>.</summary>
public abstract class PouredDrop(string target) : Component
{
    public DropPourer? Pourer { get; set; }

    protected abstract void Landed();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != target) return;
        Landed();
        World.Pool.Return(Node);
    }
}
