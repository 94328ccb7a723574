/*
 * Turns the rig's motion data into clips that move the joints made by AddPart. Player gathers
 * named clips for a behaviour, Motion builds one clip, and Setter maps a track's property to its
 * joint.
 */
namespace Dovecrest;

public sealed partial class SDModel
{
    // Every motion starts from the rest pose.
    static void Rest(Animation player)
    {
        foreach (var clip in player.Clips)
            clip.Sample(0);
    }

    /// <summary>
    /// Clips are added in the data's order, which matters to SDBaseSol because it hooks the first
    /// one.
    /// </summary>
    Animation Player(OrderedDictionary<string, string> motions)
    {
        var player = Clips();
        // A touch can cut one clip short with another, which may not move the same parts back.
        foreach (var (name, motion) in motions)
            player.Add(Motion(name, motion).Event(0, () => Rest(player)));
        Node.Holding(player);
        return player;
    }

    Clip Motion(string clipName, string motion)
    {
        var clip = new Clip(clipName);
        // A track may drive several parts, and each gets its own copy of the keys.
        foreach (var track in m_Rig.Motions[motion])
        foreach (var part in track.Parts)
            clip.Track(Setter(part, track.Property), [.. track.Keys.Select(key => new Key(key[0], key[1]))]);
        return clip;
    }

    Action<float> Setter(string part, SDTrackData.kPROPERTY property)
    {
        var (joint, rest) = (m_Joints[part], RestOf(PartNamed(part)));
        // X and Y are offsets from the rest position: a rest X of 12 with a key of 3 gives 15.
        // Rotation, scale and alpha are set outright.
        return property switch
        {
            SDTrackData.kPROPERTY.X => x => joint.X = rest.X + x,
            SDTrackData.kPROPERTY.Y => y => joint.Y = rest.Y + y,
            SDTrackData.kPROPERTY.Rotate => degrees => joint.Rotation = degrees,
            SDTrackData.kPROPERTY.ScaleX => x => joint.Scale = joint.Scale with { X = x },
            SDTrackData.kPROPERTY.ScaleY => y => joint.Scale = joint.Scale with { Y = y },
            _ => alpha => joint.Alpha = alpha,
        };
    }
}
