using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SweetCounter.Desktop;

/// <summary>
/// Makes recipes on worker threads before they are needed: what a scene shows at first behind its loading bar,
/// and after that, at leisure, everything else that the scene and the library's templates refer to but their paintings.
/// A painting takes a few milliseconds when it is first shown, while one painted ahead waits in memory, often for good.
/// </summary>
public sealed class Oven(Action<Painting, bool> paint)
{
    static readonly Painting Weave = new("Weave", 2, 2, canvas => canvas.Clear(Colour.White)) { Tiles = true };

    readonly ConcurrentDictionary<object, bool> baked = new(ReferenceEqualityComparer.Instance);
    readonly ConcurrentDictionary<(Shading, bool? Tiles, bool Blended, bool Metal), bool> kinds = [];
    readonly ConditionalWeakTable<Picture, object> shownWhole = [];
    Task leisure = Task.CompletedTask;

    /// <summary>Nothing more is being made in the background.</summary>
    public bool IsIdle => leisure.IsCompleted;

    /// <summary>Photographs whose subjects are ready.</summary>
    internal ConcurrentQueue<Photograph> Posed { get; } = new();

    /// <summary>One material of each kind that templates use. A driver compiles a shader only when it first draws with it.</summary>
    internal ConcurrentQueue<Material> Swatches { get; } = new();

    public void Serve(World world) => world.Scenes.Prepare = scene => Prepare(scene, world.Library);

    /// <summary>The recipes, pictures, materials and templates that something refers to, through the fields of the game's own types.</summary>
    List<object> Ingredients(object root)
    {
        List<object> found = [];
        HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
        for (var next = new Queue<object?>([root]); next.TryDequeue(out object? item);)
        {
            if (item is null or string or World || item.GetType().IsPrimitive || !visited.Add(item)) continue;
            if (item is Image { Picture: { } picture }) ShownWhole(picture);
            if (item is Recipe or Picture or Template) found.Add(item);
            else if (item is Material material) found.AddRange([material, .. material.Texture is { } texture ? (object[])[texture] : []]);
            else if (item is ICollection and not (float[] or int[] or Vector3[]))
                foreach (object? element in (ICollection)item) next.Enqueue(element);
            else
                for (var type = item.GetType(); type?.Namespace?.StartsWith(nameof(SweetCounter)) == true; type = type.BaseType)
                    foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                        if (!field.FieldType.IsValueType || field.FieldType.Namespace == typeof(Game.Layers).Namespace) next.Enqueue(field.GetValue(item));
        }
        return found;
    }

    Func<float> Prepare(Node scene, Library library)
    {
        object[] shown = [.. scene.FindAll<Model>().SelectMany(model => model.Materials.Select(object? (m) => m.Texture).Append(model.Mesh))
            .Concat(scene.FindAll<Image>().Select(image => image.Picture is { } picture ? ShownWhole(picture) : null)).OfType<object>().Distinct()];
        int done = 0;
        var urgent = Task.Run(() => Parallel.ForEach(Partitioner.Create(shown, loadBalance: true), item =>
        {
            Bake(item);
            Interlocked.Increment(ref done);
        }));
        // The tree is still detached and nothing changes it until the gauge is full, so it can be read from another thread.
        var listed = Task.Run(() => Ingredients(scene));
        leisure = Task.WhenAll(leisure, urgent, listed).ContinueWith(_ => Parallel.ForEach(
            Partitioner.Create(listed.Result.Concat(library.Templates.Values), EnumerablePartitionerOptions.NoBuffering), new() { MaxDegreeOfParallelism = 2 },
            item => Bake(item, paints: false)));
        return () => urgent.IsCompleted && listed.IsCompleted ? 1 : done / (shown.Length + 1f);
    }

    /// <summary>Notes a picture that the canvas shows, which is painted whole where others may be made smaller.</summary>
    Picture ShownWhole(Picture picture)
    {
        shownWhole.TryAdd(picture, picture);
        return picture;
    }

    /// <summary>The rules give many materials their texture later, so each kind is sampled with and without one.</summary>
    void Sample(Material material)
    {
        foreach (var texture in (Picture?[])[material.Texture, material.Texture ?? Weave])
        {
            if (!kinds.TryAdd((material.Shading, texture?.Tiles, material.Queue >= Material.Translucent, material.Finish.Metal > 0), true)) continue;
            material.Texture = texture is Photograph ? Weave : texture;
            Swatches.Enqueue(material.Copy());
        }
    }

    void Bake(object item) => Bake(item, paints: true);

    void Bake(object item, bool paints)
    {
        if (item is Material material) Sample(material.Copy());
        if (item is Material || (item is Painting && !paints) || (item is not LiveMesh && !baked.TryAdd(item, true))) return;
        if (item is Recipe recipe) recipe.Make();
        else if (item is Painting painting) paint(painting, shownWhole.TryGetValue(painting, out _));
        else if (item is Template template) Ingredients(template.Build()).ForEach(ingredient => Bake(ingredient, paints));
        else if (item is Photograph photograph)
        {
            Bake(photograph.Subject, paints);
            Posed.Enqueue(photograph);
        }
    }
}
