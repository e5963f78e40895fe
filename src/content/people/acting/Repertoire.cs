namespace SweetCounter.Content;

/// <summary>Somebody's acts under the names that the rules call for. One name may be played differently with a cup, with a stick, or when ill.</summary>
sealed class Repertoire
{
    public static readonly Repertoire Ordinary = new(Sketch.Sweethearts), Schoolyard = new(Sketch.Schoolyard);

    static Grip[] Grips => Enum.GetValues<Grip>();

    readonly OrderedDictionary<string, (Act[] Well, Act[] Ill)> acts = [];

    Repertoire(Sketch feud)
    {
        Learn("Idle", Acts.Idle());
        Learn("Walk", Acts.Walk());
        Learn("Revenge Angry", Acts.Fume());
        Learn("ReceiveCup", grip => Acts.Reach(Grip.Cup, grip));
        Learn("ReceivePopsicle", grip => Acts.Reach(Grip.Stick, grip));
        Learn("Denial", Acts.Refuse());
        Learn("Happy", Acts.Delight);
        Learn("Sad", Acts.Disgust);
        Learn("Vomit Finish", Acts.Recover);
        Learn("WalkWithCup", grip => Acts.Leave(grip, ill: false), grip => Acts.Leave(grip, ill: true));
        foreach (var (prefix, sketch) in new[] { ("Revenge", feud), ("Boss", Sketch.Office) })
            foreach (var (outcome, fulfilled) in new[] { ("Vomit", true), ("Happy", false) })
                foreach (var (suffix, grip) in new[] { ("", Grip.Cup), ("_Popsicle", Grip.Stick) })
                {
                    Learn($"{prefix}_Give_{outcome}{suffix}", sketch.Give(grip, fulfilled));
                    Learn($"{prefix}_Receive_{outcome}{suffix}", sketch.Receive(grip, fulfilled));
                }
    }

    public Act this[string name, Grip grip, bool ill] => (ill ? acts[name].Ill : acts[name].Well)[(int)grip];

    /// <summary>An animator that keeps the time of each act and raises its cues, which are the same however it is played.</summary>
    public Animator AnimatorFor(Customer customer) => new([.. acts.Select(entry =>
    {
        var act = entry.Value.Well[0];
        var clip = new Clip(act.Length) { Loops = act.Loops };
        foreach (var (time, raise) in act.Cues) clip.Event(time, () => raise(customer));
        return new State(entry.Key, clip);
    })]);

    void Learn(string name, Act act) => Learn(name, _ => act);

    void Learn(string name, Func<Grip, Act> well, Func<Grip, Act>? ill = null)
    {
        Act[] usual = [.. Grips.Select(well)];
        acts[name] = (usual, ill is null ? usual : [.. Grips.Select(ill)]);
    }
}
