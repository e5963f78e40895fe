/*
 * Tries out the scenes of the toolkit with a pretended finger and photographs how they respond.
 * Each sight opens one scene as a visit and keeps it throughout, so marks left by one gesture are
 * still there for the next unless another exhibit is ordered. Try is the usual round of one stroke
 * in five pictures; the egg, the fractal and the slicer have sequences of their own.
 */
namespace SweetCounter.Playtest;

static class ToolkitSights
{
    [Sight]
    static void SoftBodies(Album album)
    {
        using var visit = new KitchenVisit("SoftBodies");
        Try(album, visit, 0, (680, 1100), (640, 980));
        // Start and end are the same point, so this is a press in place and not a stroke.
        Try(album, visit, 1, (430, 1010), (430, 1010));
        Try(album, visit, 2, (640, 1050), (640, 1050), seconds: 0.12f);
        Try(album, visit, 3, (540, 780), (800, 900), seconds: 0.3f);
    }

    [Sight]
    static void Jiggle(Album album)
    {
        using var visit = new KitchenVisit("Jiggle");
        Try(album, visit, 0, (400, 900), (700, 900), seconds: 0.2f);
        Try(album, visit, 1, (700, 850), (350, 1000), seconds: 1.2f);
        Try(album, visit, 2, (350, 880), (700, 950));
        Try(album, visit, 3, (280, 950), (500, 1000));
        visit.Order(4);
        for (int round = 0; round < 5; round++)
        {
            // Taken before the round's taps, so the first picture has the egg untouched and the
            // last has it after 12 taps.
            album.Shoot(visit.World, $"egg after {round * 3} taps");
            // Three taps side by side, at 420, 540 and 660 across. Each round moves the row on by
            // 55, from 1000 to 1220.
            for (int i = 0; i < 3; i++) visit.Tap(new(420 + i * 120, 1000 + round * 55));
        }
        Try(album, visit, 5, (350, 950), (720, 950));
    }

    [Sight]
    static void RayMarch(Album album)
    {
        using var visit = new KitchenVisit("RayMarch");
        // With null no exhibit is ordered, and the scene stays as it opened.
        Try(album, visit, null, (700, 900), (380, 950), seconds: 1.2f);
    }

    [Sight]
    static void Fractal(Album album)
    {
        using var visit = new KitchenVisit("Fractal");
        album.Shoot(visit.World, "at first");
        // Each drag works on the view that the one before it left, so their order matters. The
        // second starts where the first ended.
        foreach (var (from, to) in new (Vector2, Vector2)[] { (new(500, 150), new(380, 150)), (new(380, 150), new(900, 150)), (new(400, 1000), new(700, 780)) })
        {
            visit.Drag(from, to);
            album.Shoot(visit.World, "dragged");
        }
    }

    [Sight]
    static void Slicer(Album album)
    {
        using var visit = new KitchenVisit("Slicer");
        for (int exhibit = 0; exhibit < SlicerScene.Exhibits.Length; exhibit++)
        {
            visit.Order(exhibit);
            album.Shoot(visit.World, "whole");
            // The finger stays down after the hold, so the next picture catches the swipe before
            // the cut is finished.
            visit.Hold(new(400, 1350), new(620, 620), 0.3f);
            album.Shoot(visit.World, "swipe");
            visit.Release(1);
            album.Shoot(visit.World, "one cut");
            // These cuts go through the pieces that the first one made, as the exhibit is not
            // ordered anew.
            foreach (var (from, to) in new (Vector2, Vector2)[] { (new(100, 850), new(950, 1000)), (new(850, 1300), new(300, 600)) })
            {
                visit.Drag(from, to);
                album.Shoot(visit.World, "another");
            }
        }
    }

    /// <summary>Five frames: at rest, twice under the finger and twice after it.</summary>
    static void Try(Album album, KitchenVisit visit, int? exhibit, (float X, float Y) start, (float X, float Y) end, float seconds = 0.6f)
    {
        Vector2 from = new(start.X, start.Y), to = new(end.X, end.Y);
        if (exhibit is { } wanted) visit.Order(wanted);
        album.Shoot(visit.World, "at rest");
        // Half the way in half the time keeps the finger's speed even over both holds. From (680,
        // 1100) to (640, 980) in 0.6 s, it is at (660, 1040) after 0.3 s.
        visit.Hold(from, (from + to) / 2, seconds / 2);
        album.Shoot(visit.World, "held");
        visit.Hold((from + to) / 2, to, seconds / 2);
        album.Shoot(visit.World, "held on");
        visit.Release(0.2f);
        album.Shoot(visit.World, "let go");
        visit.Release(1.5f);
        album.Shoot(visit.World, "later");
    }
}
