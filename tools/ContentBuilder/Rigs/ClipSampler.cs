/*
 * Turns the few keys of a clip into a whole posture for a given moment. The constructor resolves
 * each key once into _keys, whose indices match those of the clip's Keys. At blends the two keys
 * around the moment, lays waves and steps over the blend and solves the limbs again. Keys must
 * rise in time from 0. Resolved keys are only read afterwards, since Between fills a new posture
 * for each call.
 */
namespace CinderMarch.ContentBuilder.Rigs;
/// <summary>Works out the posture at any moment of a clip.</summary>
sealed class ClipSampler
{
    // The hip or shoulder goes along with its foot by this share, which lengthens the stride of short legs.
    const float HipFollow = 0.2f;

    readonly Rig _rig;
    readonly RigClip _clip;
    readonly Posture[] _keys;

    public ClipSampler(Rig rig, RigClip clip)
    {
        (this._rig, this._clip) = (rig, clip);
        _keys = [.. clip.Keys.Select(Resolve)];
    }

    public Posture At(float time)
    {
        var from = _clip.Keys.FindLastIndex(key => key.Time <= time);
        // From the last key on, both indices are the same, so that key is held and the division by
        // a zero gap is skipped.
        var to = Math.Min(from + 1, _keys.Length - 1);
        var progress = from == to ? 0 : (time - _clip.Keys[from].Time) / (_clip.Keys[to].Time - _clip.Keys[from].Time);

        // The key being approached sets the easing: between keys at 0 and 0.4, time 0.1 is a
        // progress of 0.25, which Smooth turns into about 0.16.
        var posture = Between(_keys[from], _keys[to], Eased(progress, _clip.Keys[to].Ease));
        foreach (var wave in _clip.Waves)
            Sway(posture[wave.Node], wave, time / _clip.Length);
        foreach (var step in _clip.Steps)
            Stride(posture, step, time / _clip.Length);
        // Waves and steps have moved joints and targets, so reaching limbs and stretches must be
        // worked out anew.
        posture.Solve();
        return posture;
    }

    Posture Resolve(RigClip.Key key)
    {
        var posture = new Posture(_rig);
        var angles = new Dictionary<string, float>();
        // Later settings overwrite earlier ones: rest poses, then the key's poses in order, then
        // its own settings.
        var poses = Rig.RestPoses.Concat(key.Poses).SelectMany(pose => _rig.Pose(pose, key.Source));
        foreach (var setting in poses.Concat(key.Settings))
            Apply(setting, posture, angles);

        foreach (var bias in _rig.Bias)
        {
            posture[bias.Target].Position += bias.Place ?? Vector2.Zero;
            // A node without an angle of its own follows its parent, and so gets no bias angle.
            if (angles.ContainsKey(bias.Target))
                angles[bias.Target] += bias.Angle ?? 0;
        }

        // Angles are absolute, but SetAngleOf stores them relative to the parent's present angle,
        // so parents go first. With a parent at 30 and a child at 50, the child stores 20.
        foreach (var (node, angle) in angles.OrderBy(entry => _rig.Lineage(entry.Key).Count()))
            posture.SetAngleOf(node, angle);
        posture.Solve();
        return posture;
    }

    void Apply(Setting setting, Posture posture, Dictionary<string, float> angles)
    {
        var name = setting.Target;
        if (_rig.Limbs.ContainsKey(name))
        {
            if (setting.Place is { } point)
                posture.Reaches[name] = (point, setting.On);
            else
                posture.Reaches.Remove(name);
            return;
        }

        // Clearing comes before the angle, so a setting that has both ends with its new angle.
        if (setting.Clears)
            angles.Remove(name);
        if (setting.Angle is { } angle)
            angles[name] = angle;
        if (setting.Place is { } shift)
            posture[name].Position = _rig.Nodes[name].Joint + shift;
        if (setting.Scale is { } scale)
            posture[name].Scale = new Vector2(scale);
    }

    Posture Between(Posture from, Posture to, float share)
    {
        // Blends absolute angles the shorter way round: halfway from 170 to -170 is 180, not 0.
        float AngleOf(string? node) => from.AngleOf(node) + Posture.Shortest(to.AngleOf(node) - from.AngleOf(node)) * share;

        var posture = new Posture(_rig);
        foreach (var (name, node) in _rig.Nodes)
        {
            posture[name].Position = Vector2.Lerp(from[name].Position, to[name].Position, share);
            posture[name].Angle = AngleOf(name) - AngleOf(node.Parent);
            posture[name].Scale = from[name].Scale;
        }

        foreach (var (limb, start) in from.Reaches)
        {
            // Points on different nodes lie in different spaces and cannot be mixed; the limb then
            // keeps its blended angles.
            if (to.Reaches.TryGetValue(limb, out var end) && end.On == start.On)
                posture.Reaches[limb] = (Vector2.Lerp(start.Point, end.Point, share), start.On);
        }

        return posture;
    }

    static void Sway(Posture.Bone bone, RigClip.Wave wave, float progress)
    {
        var amount = wave.Amount * MathF.Sin(MathF.Tau * (progress * wave.Cycles - wave.Phase));
        switch (wave.Axis)
        {
            case RigClip.Axis.Angle: bone.Angle += amount; break;
            case RigClip.Axis.X: bone.Position.X += amount; break;
            case RigClip.Axis.Y: bone.Position.Y += amount; break;
        }
    }

    /// <summary>A planted foot moves back as evenly as the ground; a lifted one swings forward, toe down, then up.</summary>
    void Stride(Posture posture, RigClip.Step step, float progress)
    {
        var (stride, contact) = _clip.Gait;
        // Adding 1 keeps the remainder from going negative for phases up to 1.
        var cycle = (progress - step.Phase + 1) % 1;
        var swing = Math.Max(0, cycle - contact) / (1 - contact);
        // With a stride of 100 and a contact of 0.6, the foot goes from 50 to -50 by cycle 0.6,
        // then swings back to 50 by the end.
        var ahead = stride * (cycle < contact ? 0.5f - cycle / contact : Eased(swing, RigClip.Ease.Smooth) - 0.5f);
        var lift = MathF.Sin(MathF.PI * swing);
        var toeDown = lift * (0.5f + MathF.Cos(MathF.PI * swing));

        var limb = _rig.Limbs[step.Limb];
        posture[limb.Upper].Position.X += ahead * HipFollow;
        // Solve reads this absolute angle before it bends the limb and restores it afterwards, so
        // the foot keeps its roll.
        posture.SetAngleOf(limb.End, step.Roll * toeDown);
        posture.Reaches[limb.Name] = (step.Centre + new Vector2(ahead, -step.Lift * lift), null);
    }

    static float Eased(float share, RigClip.Ease ease) => ease switch
    {
        RigClip.Ease.In => share * share,
        RigClip.Ease.Out => share * (2 - share),
        RigClip.Ease.Linear => share,
        _ => share * share * (3 - 2 * share),
    };
}
