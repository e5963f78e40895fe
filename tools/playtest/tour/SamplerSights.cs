/*
 * Opens the Sampler scene in a bare world, without a game run, films it and adds a picture of the
 * emblem.
 */
namespace SweetCounter.Playtest;

static class SamplerSights
{
    [Sight]
    static void Sampler(Album album)
    {
        using var world = new World { Library = Shipped.Library };
        world.Scenes.Open("Sampler");
        world.Play(0.3f);
        album.Film(world, "sweets fall", frames: 2, secondsApart: 2);
        album.Show("emblem", Emblem.Icon);
    }
}
