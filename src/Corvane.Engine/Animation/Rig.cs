/*
 * Turns JSON into a rig and refuses one that does not hold together. Parse deserializes with
 * strict options, then throws the first message that Faults yields. Faults goes through the bones
 * first, since the names it gathers there are what the animations' tracks are checked against.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Engine.Animation;

/// <summary>A cut-out figure and its animations. Bones are listed parents first, and later siblings are drawn in front.</summary>
public sealed record Rig(IReadOnlyList<RigBone> Bones, IReadOnlyDictionary<string, RigAnimation> Animations)
{
    /// <summary>
    /// An unknown member, a missing parameter without a default or a null for a member that allows
    /// none fails instead of passing quietly.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        Converters = { new KeyframeConverter<float>(), new KeyframeConverter<string>(), new JsonStringEnumConverter() },
    };

    /// <summary>The name of every picture that it can show.</summary>
    public IEnumerable<string> Pictures() => Animations.Values
        .SelectMany(animation => animation.Bones.Values)
        .SelectMany(track => track.Picture, (_, key) => key.Value)
        .Concat(Bones.Select(bone => bone.Picture))
        .Where(name => name.Length > 0)
        .Distinct();

    /// <exception cref="JsonException">The text is no rig; the message says where.</exception>
    public static Rig Parse(ReadOnlySpan<byte> json)
    {
        var rig = JsonSerializer.Deserialize<Rig>(json, Format) ?? throw new JsonException("The rig is empty");
        // Faults is lazy, so checking stops at the first fault.
        return rig.Faults().FirstOrDefault() is { } fault ? throw new JsonException(fault) : rig;
    }

    IEnumerable<string> Faults()
    {
        HashSet<string> known = [];
        foreach (var bone in Bones)
        {
            // Checked before the bone's own name is added, so a bone that names itself as parent
            // fails too.
            if (bone.Parent != null && !known.Contains(bone.Parent))
                yield return $"Bone \"{bone.Name}\": its parent \"{bone.Parent}\" is not listed before it";
            if (!known.Add(bone.Name))
                yield return $"Bone \"{bone.Name}\" is listed twice";
        }
        foreach (var (name, animation) in Animations)
        {
            // RigPlayer takes a looping time modulo the duration, which for 0 would give NaN.
            if (animation.Duration <= 0)
                yield return $"Animation \"{name}\" has no duration";
            foreach (var (bone, track) in animation.Bones)
            {
                if (!known.Contains(bone))
                    yield return $"Animation \"{name}\": there is no bone \"{bone}\"";
                // Times must rise strictly: two keys at 0.5 fail, while one exactly at the
                // duration passes.
                if (!track.Fits(animation.Duration))
                    yield return $"Animation \"{name}\": the keys of \"{bone}\" are out of order or outside its duration";
            }
        }
    }
}
