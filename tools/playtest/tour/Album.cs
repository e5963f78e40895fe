/*
 * Gathers the pictures of one sight and writes them as PNG files. Shoot, Film and Show all end in
 * Keep, which saves a picture at once and holds on to its bitmap. Dispose then lays the held
 * bitmaps out on contact sheets, prints the path of each sheet and frees the bitmaps, so no sheet
 * exists until the album is disposed of.
 */
using SkiaSharp;

namespace SweetCounter.Playtest;

/// <summary>The pictures of one sight: each in a folder of the sight's name, and all together on contact sheets beside it.</summary>
public sealed class Album(Renderer renderer, string folder, string sight) : IDisposable
{
    const int SheetWidth = 1800, SheetHeight = 1400, CaptionHeight = 26;

    readonly List<(string Caption, SKBitmap Bitmap)> pictures = [];

    public int Count => pictures.Count;

    /// <summary>What the window would show now.</summary>
    public void Shoot(World world, string name) => Keep(name, renderer.Screenshot(world));

    /// <summary>A strip of frames, to judge motion by.</summary>
    public void Film(World world, string name, int frames, float secondsApart)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // The picture comes before the time step, so the first frame shows the world as it was
            // handed over. Three frames 0.2 s apart are captioned 0.00, 0.20 and 0.40, and leave
            // the world 0.6 s on.
            Shoot(world, $"{name} {frame * secondsApart:0.00}s");
            world.Play(secondsApart);
        }
    }

    /// <summary>A model by itself, seen from a direction.</summary>
    public void Show(string name, Func<Node> model, Vector3? from = null) =>
        Show(name, new Photograph(name, new(model), 450) { From = from ?? new(0.25f, 0.5f, -1) });

    /// <summary>
    /// Anything that isn't a Painting has to be a Photograph, or the cast throws.
    /// </summary>
    public void Show(string name, Picture picture) => Keep(name, picture is Painting painting ? painting.Render() : renderer.Take((Photograph)picture));

    public void Dispose()
    {
        // Max below would throw on an empty list.
        if (Count == 0) return;
        int widest = pictures.Max(p => p.Bitmap.Width), tallest = pictures.Max(p => p.Bitmap.Height);
        // With 18 pictures of 450 by 450: five columns, cells of 360 and rows of 360 + 26 = 386,
        // so three rows fit and the pages hold 15 and 3.
        int columns = Math.Min(Count, Math.Max(SheetWidth / widest, Count > 4 ? 5 : 4)), cell = Math.Min(widest, SheetWidth / columns), rowHeight = tallest * cell / widest + CaptionHeight;
        foreach (var (page, chunk) in pictures.Chunk(columns * Math.Max(SheetHeight / rowHeight, 1)).Index())
        {
            // The row count is rounded up from this page's own pictures, which makes a part-filled
            // last page shorter.
            using var sheet = new SKBitmap(columns * cell, (chunk.Length + columns - 1) / columns * rowHeight);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(Palette.Pebble);
            foreach (var (i, (caption, bitmap)) in chunk.Index())
                canvas.At(i % columns * cell, i / columns * rowHeight, () =>
                {
                    using var image = SKImage.FromBitmap(bitmap);
                    // One scale for all, taken from the widest, keeps the pictures' relative
                    // sizes; the 4 leaves a 2 pixel border on either side.
                    float scale = (cell - 4f) / widest;
                    canvas.DrawImage(image, SKRect.Create(2, CaptionHeight, bitmap.Width * scale, bitmap.Height * scale), new SKSamplingOptions(SKCubicResampler.Mitchell));
                    canvas.Write(caption, cell / 2f, CaptionHeight / 2f, 16, Palette.Ink);
                });
            Console.WriteLine(Save(sheet, Path.Combine(folder, page == 0 ? $"{sight}.png" : $"{sight}-{page + 1}.png")));
        }
        pictures.ForEach(picture => picture.Bitmap.Dispose());
    }

    static string Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return path;
    }

    void Keep(string name, SKBitmap bitmap)
    {
        // Count + 1 here and Count after the Add are the same number, so caption and file agree:
        // "1 shop at look 0" is saved as "001-shop-at-look-0.png". The number also keeps files
        // apart when names repeat.
        pictures.Add(($"{Count + 1} {name} ({renderer.Triangles / 1000f:0.#}k)", bitmap));
        Save(bitmap, Path.Combine(folder, sight, $"{Count:000}-{string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '-'))}.png"));
    }
}
