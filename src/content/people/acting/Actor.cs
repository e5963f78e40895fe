namespace SweetCounter.Content;

/// <summary>Moves a figure through the act that its animator is in, easing from wherever it was into each new beat.</summary>
sealed class Actor(Figure figure, Feelings feelings, Repertoire repertoire, Animator animator) : Component
{
    Beat? beat;
    Pose from, pose;
    float time, sinceBeat;
    bool ill;

    // Two people who are seen together should not blink and sway in step.
    protected override void OnCreate() => time = Node.Name[0] % 11;

    protected override void OnLateFrame()
    {
        if (!animator.Enabled) return;
        var act = repertoire[animator.Current, figure.Grip, ill];
        var due = act.At(animator.NormalizedTime * act.Length);
        if (!ReferenceEquals(due, beat)) (from, beat, sinceBeat) = (beat is null ? due.Pose : pose, due, 0);
        (time, sinceBeat) = (time + DeltaTime, sinceBeat + DeltaTime);

        float eased = Ease.Smooth(Min(sinceBeat / due.Over, 1));
        pose = Pose.Mix(from, due.Pose, float.Lerp(eased, Ease.OutBack(eased), 0.4f * eased));
        ill |= pose.Green > 0.5f;
        figure.Mirrored = act.Mirrored;
        figure.Strike(pose, due.Mood, time, DeltaTime);
        feelings.Pour(pose);
    }
}
