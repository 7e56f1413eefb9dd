using Engine;
using Engine.Animation;
using Engine.Assets;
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
    private static readonly string[] ProfessionClips =
        ["idle", "run", "FightIdle", "FightRun", "idle2", "hit", "stun", "flight", "fly", "back", "dead", "dead1", "zhijing"];

    private static readonly string[] MonsterClips = ["idle", "born1", "dead1", "dead2"];

    /// <summary>Model id, who uses it, and the clips that user plays.</summary>
    private IEnumerable<(int Model, string User, IEnumerable<string> Clips)> Users()
    {
        var skillClips = Rows<RuCfgSkillNewTab>(RuCfgSkillNew.Id).Select(s => s.AnimName).Where(a => a.Length > 0).Distinct().ToList();
        foreach (var p in Rows<RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id))
            foreach (var model in new[] { p.BodyResID, p.SanskritBodyId, p.CreatShowModels })
                yield return (model, $"profession {p.Id}", ProfessionClips.Concat(skillClips));
        foreach (var m in Rows<RuCfgMonsterTab>(RuCfgMonster.Id))
            yield return (m.ModelResID, $"monster {m.Id}", MonsterClips);
        foreach (var n in Rows<RuCfgNpcTab>(RuCfgNpc.Id))
            yield return (n.ModelResId, $"npc {n.Id}", [n.DefaultAnimName ?? "idle", "zhijing"]);
    }

    [Fact]
    public void Every_model_loads_without_a_log_line_and_holds_its_users_clips()
    {
        ComponentRegistry.Scan(typeof(RuBhvCharTransformData).Assembly);
        var resources = Cfg.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;
        var broken = new List<string>();
        foreach (var (model, user, clips) in Users())
        {
            var row = resources.TryGetTab(model);
            if (row is null || row.Kind != KaResType.Model) { broken.Add($"{user}: {model} has no model row"); continue; }
            var prefab = Engine.Assets.Content.LoadPrefab(row.ResName + ".json");
            if (prefab is null) { broken.Add($"{user}: {row.ResName} does not load"); continue; }
            var instance = prefab.Instantiate();
            var animation = instance.GetComponent<Animation>();
            foreach (var clip in clips)
                if (animation is null || !animation.HasClip(clip)) broken.Add($"{user}: {model} lacks clip {clip}");
            var data = instance.GetComponent<RuBhvCharTransformData>();
            if (data?.Point(RuCharTransformPointType.HUDPoint) is null) broken.Add($"{user}: {model} has no HUD point");
            if (data?.Flasher is not { Renders.Count: > 0 }) broken.Add($"{user}: {model} has no flasher renderers");
            EngineObject.Destroy(instance);
        }
        Host.Step();
        broken.AddRange(Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text));
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }
}
