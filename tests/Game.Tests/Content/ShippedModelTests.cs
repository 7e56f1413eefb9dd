/*
 * Loads the models that the game's tables name and checks them against what their users need.
 * Users pairs a model id with the clips and attachment points asked of it, and the test resolves
 * that id to a resource row, a prefab and a live instance before checking. Problems are gathered
 * in one list and reported together at the end, along with log lines that are not Info. A model
 * shared by several users is checked once for each, since each may ask for other clips.
 */
using Engine;
using Engine.Animation;
using Engine.Scenes;
using Game.Config;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Scene.Behaviours;
using Game.Scene.Entities;
using Game.Tests.Config.Links;

namespace Game.Tests.Content;

/// <summary>Every model the tables name loads from its resource row and holds the clips its users play.</summary>
public sealed class ShippedModelTests : PackagedContent
{
    /// <summary>
    /// These clips are asked of each profession body in addition to the clips that skill rows name.
    /// </summary>
    private static readonly string[] ProfessionClips =
        ["idle", "run", "FightIdle", "FightRun", "idle2", "hit", "stun", "flight", "fly", "back", "dead", "dead1", "zhijing"];

    private static readonly string[] MonsterClips = ["idle", "born1", "dead1", "dead2"];
    private static readonly string[] PartnerClips = ["idle", "run", "born1", "dead1", "dead2"];
    private static readonly string[] MountClips = ["idle", "run"];

    // Every point the avatar and the character's effects, skills and ornaments hang something on.
    private static readonly RuCharTransformPointType[] Body =
    [
        RuCharTransformPointType.LeftHandWeapon, RuCharTransformPointType.RightHandWeapon, RuCharTransformPointType.HUDPoint,
        RuCharTransformPointType.BipPoint, RuCharTransformPointType.ShieldPoint, RuCharTransformPointType.WingPoint,
        RuCharTransformPointType.ChestPoint, RuCharTransformPointType.CustomPoint1, RuCharTransformPointType.CustomPoint2,
        RuCharTransformPointType.CustomPoint3, RuCharTransformPointType.CustomPoint4, RuCharTransformPointType.CustomPoint5,
        RuCharTransformPointType.CustomPoint6, RuCharTransformPointType.CustomPoint7, RuCharTransformPointType.CustomPoint8,
        RuCharTransformPointType.CustomPoint9, RuCharTransformPointType.CustomPoint10, RuCharTransformPointType.Circle,
        RuCharTransformPointType.Shadow,
    ];
    /// <summary>
    /// Mounts are asked for this one point, so the check for a shadow component passes them by.
    /// </summary>
    private static readonly RuCharTransformPointType[] Seat = [RuCharTransformPointType.ShieldPoint];

    /// <summary>
    /// Model id, who uses it, the clips that user plays and the points it reads; a model with points also carries
    /// the flasher's renderers, one without (wings) no transform data at all.
    /// </summary>
    private IEnumerable<(int Model, string User, IEnumerable<string> Clips, RuCharTransformPointType[] Points)> Users()
    {
        var skills = Table<RuCfgSkillNew>(RuCfgSkillNew.Id);
        // Clip names come from the whole skill table, whichever profession a skill belongs to, so
        // a profession body must hold them all. Rows with an empty name play nothing and are
        // dropped.
        var skillClips = Rows<RuCfgSkillNewTab>(RuCfgSkillNew.Id).Select(s => s.AnimName).Where(a => a.Length > 0).Distinct().ToList();
        foreach (var p in Rows<RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id))
            foreach (var model in new[] { p.BodyResID, p.SanskritBodyId, p.CreatShowModels })
                yield return (model, $"profession {p.Id}", ProfessionClips.Concat(skillClips), Body);
        // A monster without sneer parameters, or with no sneer clip in them, adds an empty name
        // that the filter then removes.
        foreach (var m in Rows<RuCfgMonsterTab>(RuCfgMonster.Id))
            yield return (m.ModelResID, $"monster {m.Id}", MonsterClips.Append(m.SneerParams?.AISneerAnim ?? "").Where(a => a.Length > 0), Body);
        // Only a null default name falls back to "idle".
        foreach (var n in Rows<RuCfgNpcTab>(RuCfgNpc.Id))
            yield return (n.ModelResId, $"npc {n.Id}", [n.DefaultAnimName ?? "idle", "zhijing"], Body);
        var partnerSkills = Rows<RuCfgPartnerSkillTab>(RuCfgPartnerSkill.Id).ToList();
        foreach (var p in Rows<RuCfgPartnerMainTab>(RuCfgPartnerMain.Id))
        {
            // A partner's skills are its general skill followed by the main skills of the partner
            // skill rows that carry its id.
            var own = partnerSkills.Where(s => s.PartnerId == p.Id).Select(s => s.MainSkillId).Prepend(p.GeneralSkill);
            // A skill id without a row becomes a clip name such as "(no skill 57)". No model holds
            // such a clip, so the broken link shows up in the report as a lacking clip.
            var clips = own.Select(id => skills.TryGetTab(id)?.AnimName ?? $"(no skill {id})").Where(a => a.Length > 0);
            yield return (p.ModelResId, $"partner {p.Id}", PartnerClips.Concat(clips), Body);
        }
        foreach (var m in Rows<RuCfgMountMainTab>(RuCfgMountMain.Id))
            foreach (var model in new[] { m.ModelResId1, m.ModelResId2, m.ModelResId3, m.ModelResId4 })
                yield return (model, $"mount {m.Id}", MountClips, Seat);
        // The empty point list switches off the checks on points, shadow component and flasher.
        // The height check further down does not read the list and depends only on the data the
        // instance carries.
        foreach (var w in Rows<RuCfgWingMainTab>(RuCfgWingMain.Id))
            yield return (w.ModelResId, $"wing {w.Id}", ["idle"], []);
    }

    /// <summary>
    /// The allowed gap between shadow point and lowest mesh point, in either direction: a shadow at
    /// 0.05 over feet at -0.02 is 0.07 apart and passes, while 0.15 over 0 is reported.
    /// </summary>
    private const float FeetTolerance = 0.1f;

    // The lowest point of the body's meshes (those it flashes when hit, so no stage), as it stands before any clip plays.
    private static float? FeetHeight(RuBhvCharTransformData data) =>
        data.Flasher is { Renders.Count: > 0 } flasher ? flasher.Renders.Min(m => m.Bounds.Min.Y) : null;

    [Fact]
    public void Every_model_loads_without_a_log_line_and_holds_its_users_clips()
    {
        // Component types are registered before the first prefab is instantiated, as the checks
        // read RuBhvCharTransformData from the instances.
        ComponentRegistry.Scan(typeof(RuBhvCharTransformData).Assembly);
        var resources = Cfg.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;
        var broken = new List<string>();
        foreach (var (model, user, clips, points) in Users())
        {
            var row = resources.TryGetTab(model);
            // Without a model row or a prefab there is nothing to inspect, so one line is noted
            // and the loop goes on to the next user.
            if (row is null || row.Kind != KaResType.Model) { broken.Add($"{user}: {model} has no model row"); continue; }
            var prefab = Engine.Assets.Content.LoadPrefab(row.ResName + ".json");
            if (prefab is null) { broken.Add($"{user}: {row.ResName} does not load"); continue; }
            var instance = prefab.Instantiate();
            var animation = instance.GetComponent<Animation>();
            // If the instance has no Animation, each clip is reported as lacking.
            foreach (var clip in clips)
                if (animation is null || !animation.HasClip(clip)) broken.Add($"{user}: {model} lacks clip {clip}");
            var data = instance.GetComponent<RuBhvCharTransformData>();
            // If the transform data is absent, each point asked for is reported.
            foreach (var point in points)
                if (data?.GetTransformPoint(point) is null) broken.Add($"{user}: {model} has no {point}");
            // A model with no shadow point at all gets two lines, one from the loop above and one
            // from here.
            if (points.Contains(RuCharTransformPointType.Shadow) && data?.GetTransformPoint(RuCharTransformPointType.Shadow)?.GameObject.GetComponent<Engine.Rendering.ProjectedShadow>() is null)
                broken.Add($"{user}: {model} has no shadow on its shadow point");
            // This runs for any model that has both a shadow point and flasher renderers, whether
            // or not its user asked for the shadow. It has to come before the host steps, because
            // the bounds are meant to show the body before a clip moves it.
            if (data?.GetTransformPoint(RuCharTransformPointType.Shadow) is { } shadow && FeetHeight(data) is float feet && MathF.Abs(shadow.Position.Y - feet) > FeetTolerance)
                broken.Add($"{user}: {model} has its shadow point at {shadow.Position.Y:0.00}, its feet at {feet:0.00}");
            if (points.Length > 0 && data?.Flasher is not { Renders.Count: > 0 }) broken.Add($"{user}: {model} has no flasher renderers");
            EngineObject.Destroy(instance);
        }
        // The log is read last, after the step that follows the destroying of the instances, so
        // lines from loading, instantiating and that step all reach the report.
        Host.Step();
        broken.AddRange(Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text));
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }
}
