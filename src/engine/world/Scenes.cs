namespace SweetCounter.Engine;

/// <summary>The open scenes. A scene is a template; its objects are created in the order they stand in it.</summary>
public sealed class Scenes
{
    readonly World world;
    readonly Node survivors = new("Survivors");
    readonly List<Node> open = [];
    readonly Queue<SceneLoad> loading = new();

    internal Scenes(World world)
    {
        this.world = world;
        world.Root.Add(survivors);
        Activate(new Node("Empty"), additive: false);
    }

    /// <summary>The root of the scene that new objects go to; additive scenes never become it.</summary>
    public Node Active => open[0];

    /// <summary>Lets a host get a built scene ready to be seen. It returns a gauge, from 0 to 1, that the load waits on.</summary>
    public Func<Node, Func<float>>? Prepare { get; set; }

    public bool IsOpen(string name) => open.Exists(scene => scene.Name == name);

    /// <summary>Starts a load, which takes a few frames and stops at 90 % while its activation is held.</summary>
    public SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        loading.Enqueue(load);
        return load;
    }

    public SceneLoad Load(int buildIndex) => Load(world.Library.Scenes.GetAt(buildIndex).Key);

    /// <summary>Replaces the open scenes at once.</summary>
    public void Open(string name) => Activate(Build(name), additive: false);

    /// <summary>Closes an additive scene at the end of the frame.</summary>
    public void Unload(string name)
    {
        int index = open.FindLastIndex(scene => scene.Name == name);
        if (index < 1) return;
        open[index].Destroy();
        open.RemoveAt(index);
    }

    /// <summary>Lets a node, live or detached, outlast every scene.</summary>
    public void Keep(Node node) => node.SetParent(survivors, keepWorldPose: node.World is not null);

    internal void Advance()
    {
        if (!loading.TryPeek(out var load)) return;
        if (load.Tree is null) Begin(load);
        else if (load.Progress < SceneLoad.Ready) load.Progress = SceneLoad.Ready * Maths.Clamp01(load.Gauge?.Invoke() ?? 1);
        else if (load.AllowActivation)
        {
            loading.Dequeue();
            Activate(load.Tree, load.Additive);
            (load.Progress, load.Tree) = (1, null);
        }
    }

    void Begin(SceneLoad load)
    {
        world.Log.Guard(() => load.Tree = Build(load.Name), null);
        if (load.Tree is null) loading.Dequeue();
        else load.Gauge = Prepare?.Invoke(load.Tree);
    }

    Node Build(string name) =>
        (world.Library.Scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".")).Build().Named(name);

    void Activate(Node scene, bool additive)
    {
        if (!additive)
        {
            foreach (var old in open.ToArray()) old.DestroyNow();
            open.Clear();
        }
        open.Add(scene);
        world.Root.Add(scene);
    }
}

public sealed class SceneLoad(string name, bool additive)
{
    /// <summary>The progress at which a load waits for its activation.</summary>
    public const float Ready = 0.9f;

    public string Name => name;

    public bool Additive => additive;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal Node? Tree { get; set; }

    internal Func<float>? Gauge { get; set; }
}
