/*
 * Turns one file of keyed clips into sampled ones. Read gathers the stances first, since clip keys
 * may build on them, then ReadClip lays out the sample times and has either ObjectTrack or
 * FigureTracks make the tracks. Both order their keys through Timed and join them with Curve; a
 * figure's curves then go through Puppet, which works out the bones.
 */
using Dashline.Content.Files;
using Dashline.Engine.Animation;

namespace Dashline.Content.Clips;

/// <summary>Checks a file of keyed clips and samples them into tracks.</summary>
public static class ClipFile
{
    private const int SamplesPerSecond = 60;

    public static IReadOnlyDictionary<string, Clip> Read(ContentNode file)
    {
        file.Allow("stances", "clips");
        // Filled while it is being read from, so a stance can be "like" only those before it.
        Dictionary<string, KeyPose> stances = [];
        foreach (var (name, stance) in file.Optional("stances")?.Members() ?? [])
            stances[name] = KeyPose.Read(stance, stances);
        return file["clips"].Members().ToDictionary(clip => clip.Name, clip => ReadClip(clip.Value, stances));
    }

    private static Clip ReadClip(ContentNode clip, Dictionary<string, KeyPose> stances)
    {
        clip.Allow("length", "loops", "alternates", "setsDown", "events", "poses", "objects");
        var length = clip["length"].Number(0.05f, 30);
        var loops = clip.Optional("loops")?.Flag() ?? false;
        // Rounds up, so samples lie at most 1/60 s apart: a length of 0.51 gives 30.6, hence 31
        // steps and 32 samples, both ends included.
        var count = (int)MathF.Ceiling(length * SamplesPerSecond);
        var timing = new Timing(
            length,
            loops ? length : null,
            [.. Enumerable.Range(0, count + 1).Select(i => length * i / count)]
        );
        // A clip with "objects" never has its "poses", "alternates" or "setsDown" read.
        var tracks = clip.Optional("objects") is { } objects
            ? objects.Members().Select(target => ObjectTrack(target.Name, target.Value, timing))
            : FigureTracks(clip, stances, timing);
        var events = (clip.Optional("events")?.Members() ?? []).Select(each => new ClipEvent(
            each.Value.Number(0, length),
            each.Name
        ));
        return new Clip(length, loops, tracks, events);
    }

    private static IEnumerable<Track> FigureTracks(ContentNode clip, Dictionary<string, KeyPose> stances, Timing timing)
    {
        var alternates = clip.Optional("alternates")?.Flag() ?? false;
        var half = timing.Length / 2;
        // Keys of an alternating clip must come before its middle. One on it would share its time
        // with the mirrored copy of a key at 0, and Curve divides by the gap between neighbours.
        var keys = Timed(clip["poses"], alternates ? MathF.BitDecrement(half) : timing.Length)
            .Select(key => (key.Time, Pose: KeyPose.Read(key.Node, stances)))
            .ToList();
        // With a length of 0.6, keys at 0 and 0.15 gain mirrored ones at 0.3 and 0.45. They go
        // into an array first, as the list can't grow while it is enumerated.
        if (alternates)
            keys.AddRange([.. keys.Select(key => (key.Time + half, key.Pose.Mirrored()))]);

        // Each control's curve holds just the keys that mention it, so it runs smoothly past a key
        // that leaves it out.
        var curves = keys.SelectMany(key => key.Pose.Values.Select(value => (value.Key, key.Time, value.Value)))
            .GroupBy(key => key.Key, key => (key.Time, key.Value))
            .ToDictionary(control => control.Key, control => new Curve(control, timing.Period));
        return new Puppet(curves, clip.Optional("setsDown")?.Flag() ?? false).Perform(timing.Samples);
    }

    private static Track ObjectTrack(string target, ContentNode list, Timing timing)
    {
        var keys = Timed(list, timing.Length);
        foreach (var (_, node) in keys)
            node.Allow("at", "move", "turn", "scale");
        var (move, turn, scale) = (CurveOf("move"), CurveOf("turn"), CurveOf("scale"));
        return new Track(
            target,
            (move is null ? 0 : Channels.Position)
                | (turn is null ? 0 : Channels.Rotation)
                | (scale is null ? 0 : Channels.Scale),
            Array.ConvertAll(
                timing.Samples,
                time => new Pose(
                    move?.At(time) ?? Vector3.Zero,
                    Rotations.Euler(turn?.At(time) ?? Vector3.Zero),
                    scale?.At(time) ?? Vector3.One
                )
            )
        );

        // Null when no key has the channel, which also keeps it out of the track's channel mask.
        Curve? CurveOf(string channel) =>
            keys.FindAll(key => key.Node.Optional(channel) is not null) is { Count: > 0 } keyed
                ? new Curve(keyed.Select(key => (key.Time, key.Node[channel].Vector3())), timing.Period)
                : null;
    }

    private static List<(float Time, ContentNode Node)> Timed(ContentNode list, float latest)
    {
        List<(float Time, ContentNode Node)> keys = [];
        foreach (var item in list.Items())
        {
            var time = item["at"].Number(0, latest);
            if (keys.Count > 0 && time <= keys[^1].Time)
                throw item["at"].Problem("expected a later time than the key before");
            keys.Add((time, item));
        }
        return keys;
    }

    private sealed record Timing(float Length, float? Period, float[] Samples);
}
