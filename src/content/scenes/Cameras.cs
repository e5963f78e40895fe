namespace SweetCounter.Content;

/// <summary>Where the camera stands for each <see cref="Shot"/>.</summary>
public static class Cameras
{
    // Pouring, smashing and spreading are seen from +x; scooping, toppings and dipping from −z. Otherwise tools do not follow the finger.
    static readonly Dictionary<int, (Vector3 Eye, Vector3 Subject, float FieldOfView)> Table = new()
    {
        [Shot.Cafe] = (new(0, 6.2f, 45.5f), new(0, 4.45f, 60), 42),
        [Shot.EndScreen] = (new(0, 6.2f, 46.6f), new(0, 4.4f, 59.5f), 41),
        [Shot.Revenge] = Set.Park.Shot,
        [Shot.BossRevenge] = Set.Office.Shot,
        [Shot.NerdRevenge] = Set.School.Shot,

        [Shot.Opening] = (new(14.5f, 18, 0), new(-0.4f, -0.6f, 0), 40),
        [Shot.Pouring] = (new(14.2f, 18.3f, 0), new(-0.6f, -1.3f, 0), 40),
        [Shot.Spreading] = (new(12.5f, 16.2f, 0), new(-0.5f, -1.56f, 0), 40),
        [Shot.Cutting] = (new(0, 18.5f, -14.5f), new(0, -1, 0.2f), 40),
        [Shot.Scraping] = (new(0, 16.5f, -13), new(0, -1.56f, 2.2f), 40),
        [Shot.Toppings] = (new(0, 11, -5), new(0, 0.9f, 7.2f), 38),
        [Shot.Scoop] = (new(0, 18, -15), new(0, -0.4f, 0.2f), 40),

        [Shot.Popsicle] = (new(0, 13.8f, -9.2f), new(0, -0.2f, 0.9f), 40),
        [Shot.PopsicleToppings] = (new(0, 11.8f, -8.6f), new(0, -0.2f, 0.2f), 40),

        [Shot.Cone] = (new(0, 13, -12.5f), new(0, -0.6f, 0.2f), 40),
        [Shot.ConeFilling] = (new(0, 10.5f, -15.5f), new(0, 2.7f, 0), 40),
        [Shot.ConeToppings] = (new(0, 12, -12.5f), new(0, 3.3f, 0.3f), 40),
    };

    /// <summary>The output camera and the list of virtual ones, of which the café's is live. A place that no shot uses sees the café too.</summary>
    public static Node Build()
    {
        var shots = Enumerable.Range(0, Shot.Count).Select(Place).ToArray();
        shots[Shot.EndScreen].Node.Add(new CurtainCall());
        return new Node("Cameras")
        {
            new Node("Camera") { new Camera { BlendSeconds = 0.8f, LongestGlide = 100 }, new CameraManager { vCams = shots } },
        }.WithAll(shots.Select(shot => shot.Node));
    }

    static VirtualCamera Place(int shot)
    {
        var (eye, subject, fieldOfView) = Table.GetValueOrDefault(shot, Table[Shot.Cafe]);
        return VirtualCamera.Aimed(eye, subject, fieldOfView).Also(camera => camera.Node.Named($"Shot {shot}").Active = shot == Shot.Cafe);
    }
}
