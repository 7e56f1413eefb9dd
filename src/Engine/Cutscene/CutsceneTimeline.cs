/*
 * Builds the groups and tracks a cutscene player evaluates, from JSON text or in code through
 * AddGroup. Parse creates each group, sets its actor path and passes each track element to
 * ReadTrack, which picks the track class by "type" and fills it. The small readers at the end
 * replace absent values with defaults, so most fields are optional. An unknown kind or track type
 * loses only that item, but malformed JSON or an element of the wrong kind where an object or
 * array is required rejects the whole document.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Engine.Cutscene;

/// <summary>
/// A cutscene document: groups of tracks, each group driving one actor. JSON form:
/// { "duration": 6, "groups": [ { "actor": "Hero", "tracks": [
///   { "type": "transform", "keys": [ { "t": 0, "pos": [0,0,0], "rot": [0,90,0] } ] },
///   { "type": "animation", "layer": 0, "weight": 1, "clips": [ { "start": 0, "length": 2, "clip": "run", "blendIn": 0.2, "blendOut": 0.2 } ] },
///   { "type": "activation", "spans": [ [1, 3] ] },
///   { "type": "camera", "shots": [ { "start": 0, "end": 3, "camera": "ShotA", "fov": 40 } ] },
///   { "type": "sound", "cues": [ { "t": 0.5, "name": "Sound/boom.wav" } ] },
///   { "type": "event", "cues": [ { "t": 2, "name": "OnBoom", "arg": "x" } ] },
///   { "type": "actor", "clips": [ { "kind": "SomeClip", "start": 0, "length": 2, ...its own fields } ] } ] } ] }.
/// A group may name a "kind" too; kinds are declared with <see cref="CutsceneKindAttribute"/>.
/// Unknown track types are logged and skipped.
/// </summary>
public sealed class CutsceneTimeline
{
    /// <summary>
    /// Taken as given, not computed from the tracks. The player finishes on reaching it, so keys,
    /// clips or cues placed later are not reached in normal play.
    /// </summary>
    public float Duration { get; set; }
    public List<CutsceneActorGroup> Groups { get; } = [];

    public CutsceneActorGroup AddGroup(string actorPath) => AddGroup(new CutsceneActorGroup { ActorPath = actorPath });

    /// <summary>
    /// Does not set the group's Player. The player does that when the timeline is assigned to it
    /// and again in Play and SetTime, so a group added later is linked by the next such call.
    /// </summary>
    public CutsceneActorGroup AddGroup(CutsceneActorGroup group)
    {
        Groups.Add(group);
        return group;
    }

    public static CutsceneTimeline? Parse(string name, string json)
    {
        // The length is checked before parsing, and a refused document gives null like an
        // unreadable one.
        if (!Assets.DocumentSize.Admits(json.Length, name)) return null;
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            var timeline = new CutsceneTimeline { Duration = Float(root, "duration") };
            if (root.TryGetProperty("groups", out var groups))
                foreach (var g in groups.EnumerateArray())
                {
                    string actor = Str(g, "actor"), groupKind = Str(g, "kind");
                    var group = groupKind.Length == 0 ? new CutsceneActorGroup()
                        : CutsceneKinds.Create<CutsceneActorGroup>(name, $"group {actor}", groupKind, g);
                    // Create has already logged the unknown kind; the group's tracks are dropped
                    // with it.
                    if (group is null) continue;
                    // Set after Create has read the kind's own fields, so the document's "actor"
                    // replaces any path set there, and before the tracks, whose log messages use
                    // it.
                    group.ActorPath = actor;
                    timeline.AddGroup(group);
                    // A group without tracks is still kept, since its OnFrame runs every frame
                    // regardless.
                    if (!g.TryGetProperty("tracks", out var tracks)) continue;
                    foreach (var t in tracks.EnumerateArray()) ReadTrack(name, group, t);
                }
            return timeline;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            // InvalidOperationException comes from JsonElement when a value has the wrong kind,
            // such as "groups" holding an object instead of an array.
            EngineLog.Error($"Cutscene {name} cannot be read: {ex.Message}");
            return null;
        }
    }

    private static void ReadTrack(string name, CutsceneActorGroup group, JsonElement t)
    {
        var type = t.TryGetProperty("type", out var ty) ? ty.GetString() : null;
        switch (type)
        {
            case "transform":
                var transform = group.Add(new TransformTrack());
                // A key that omits "pos" or "rot" gets a zero vector for it, not the previous
                // key's value.
                foreach (var k in Items(t, "keys")) transform.AddKey(new TransformKey(Float(k, "t"), Vec(k, "pos"), Vec(k, "rot")));
                break;
            case "animation":
                // Weight is tested for presence because Float alone would turn a missing weight
                // into 0 and silence the track. The layer is cut to a whole number, so 1.9 becomes
                // 1.
                var anim = group.Add(new AnimationTrack { LayerOrder = (int)Float(t, "layer"), Weight = t.TryGetProperty("weight", out _) ? Float(t, "weight") : 1f });
                foreach (var c in Items(t, "clips"))
                    anim.Add(new AnimationClipItem
                    {
                        Start = Float(c, "start"), Length = Float(c, "length"), BlendIn = Float(c, "blendIn"), BlendOut = Float(c, "blendOut"),
                        ClipName = Str(c, "clip"),
                    });
                break;
            case "activation":
                var activation = group.Add(new ActivationTrack());
                // A span without exactly two items is skipped, but a non-number inside a pair
                // throws and rejects the document.
                foreach (var s in Items(t, "spans"))
                    if (s.ValueKind == JsonValueKind.Array && s.GetArrayLength() == 2) activation.Spans.Add((s[0].GetSingle(), s[1].GetSingle()));
                break;
            case "camera":
                var camera = group.Add(new CameraShotTrack());
                // A missing "fov" becomes 0, which the shot track takes as leaving the lens alone.
                foreach (var s in Items(t, "shots")) camera.Shots.Add(new CameraShot(Float(s, "start"), Float(s, "end"), Str(s, "camera"), Float(s, "fov")));
                break;
            case "sound" or "event":
                var cues = group.Add(new CueTrack(type == "sound" ? CueKind.Sound : CueKind.Event));
                foreach (var c in Items(t, "cues")) cues.Cues.Add(new CutsceneCue(Float(c, "t"), Str(c, "name"), Str(c, "arg")));
                break;
            case "actor":
                // An animation track, so the game's animation clips find their layer and weight on it.
                var actorTrack = group.Add(new AnimationTrack { LayerOrder = (int)Float(t, "layer"), Weight = t.TryGetProperty("weight", out _) ? Float(t, "weight") : 1f });
                foreach (var c in Items(t, "clips"))
                    if (CutsceneKinds.Create<CutsceneActorClip>(name, $"group {group.ActorPath} clip", Str(c, "kind"), c) is { } clip)
                    {
                        (clip.Start, clip.Length, clip.BlendIn, clip.BlendOut) = (Float(c, "start"), Float(c, "length"), Float(c, "blendIn"), Float(c, "blendOut"));
                        // Timing is written after the kind has read its own fields, so it
                        // overrides them; a missing "length" gives 0, not the class default of 1.
                        actorTrack.Add(clip);
                    }
                break;
            default:
                EngineLog.Warning($"Cutscene {name}: unknown track type {type ?? "(none)"} is skipped.");
                break;
        }
    }

    /// <summary>
    /// A missing key or a value that is not an array yields no items, so the track is added empty.
    /// </summary>
    private static IEnumerable<JsonElement> Items(JsonElement e, string key) =>
        e.TryGetProperty(key, out var arr) && arr.ValueKind == JsonValueKind.Array ? arr.EnumerateArray() : [];

    private static float Float(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : 0f;

    /// <summary>
    /// Numbers are accepted as text and written the same in every culture: "arg": 2.5 gives "2.5",
    /// never "2,5".
    /// </summary>
    private static string Str(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" :
        e.TryGetProperty(key, out v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble().ToString(CultureInfo.InvariantCulture) : "";

    private static Vector3 Vec(JsonElement e, string key)
    {
        // Anything but an array of exactly three items counts as zero; a non-number among the
        // three throws.
        if (!e.TryGetProperty(key, out var v) || v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 3) return Vector3.Zero;
        return new Vector3(v[0].GetSingle(), v[1].GetSingle(), v[2].GetSingle());
    }
}
