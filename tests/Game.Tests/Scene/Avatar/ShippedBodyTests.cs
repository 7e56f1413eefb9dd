/*
 * Loads the character bodies named by the packaged profession, monster, npc and partner tables,
 * one test case per table. Bodies turns table rows into model, entity type and profession; the
 * test loads each through an avatar, checks its shadow point and unloads it. Problems are
 * collected and reported together, so one run lists every broken body.
 */
using Engine;
using Engine.Scenes;
using Game.Config;
using Game.Scene.Avatar;
using Game.Scene.Behaviours;
using Game.Scene.Entities;
using Game.Tests.Config.Links;

namespace Game.Tests.Scene.Avatar;

/// <summary>Every shipped character body loads through the avatar as the entity its table makes of it, without a warning.</summary>
public sealed class ShippedBodyTests : PackagedContent
{
    public static TheoryData<string> Users() => ["profession", "monster", "npc", "partner"];

    /// <summary>
    /// A profession row yields three models, the other tables one per row. Only professions carry a
    /// job, taken from the row id.
    /// </summary>
    private IEnumerable<(int Model, RuEntityType Type, RuCharJob Job)> Bodies(string user) => user switch
    {
        "profession" => Rows<RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id)
            .SelectMany(p => new[] { p.BodyResID, p.SanskritBodyId, p.CreatShowModels }.Select(m => (m, RuEntityType.Player, (RuCharJob)p.Id))),
        "monster" => Rows<RuCfgMonsterTab>(RuCfgMonster.Id).Select(m => (m.ModelResID, RuEntityType.Monster, RuCharJob.None)),
        "npc" => Rows<RuCfgNpcTab>(RuCfgNpc.Id).Select(n => (n.ModelResId, RuEntityType.Npc, RuCharJob.None)),
        "partner" => Rows<RuCfgPartnerMainTab>(RuCfgPartnerMain.Id).Select(p => (p.ModelResId, RuEntityType.Partner, RuCharJob.None)),
        _ => throw new ArgumentOutOfRangeException(nameof(user)),
    };

    [Theory]
    [MemberData(nameof(Users))]
    public void Every_body_loads_through_the_avatar_with_its_shadow_and_no_warning(string user)
    {
        ComponentRegistry.Scan(typeof(RuBhvCharTransformData).Assembly);
        Log.Clear();
        var broken = new List<string>();
        // Rows can share a model, so repeats are removed; the same model with another type or job
        // is still loaded again.
        var bodies = Bodies(user).Distinct().ToList();
        // An empty table would otherwise let the test pass without loading anything.
        Assert.NotEmpty(bodies);
        foreach (var (model, type, job) in bodies)
        {
            var avatar = new RuAvatar(RuDungeonType.None, type, job);
            avatar.LoadRes(model, null);
            StepUntil(() => avatar.IsPrepare);
            var shadow = avatar.GetAnchor(RuCharTransformPointType.Shadow);
            // The anchor falls back to the body's own transform when the point is missing, so
            // getting the body counts as a failure too.
            if (shadow is null || shadow == avatar.GetTransform()) broken.Add($"{user} {model}: the shadow falls back to the body");
            avatar.UnLoadRes();
        }
        // One more frame before the log is read, so that messages from the last unload are
        // included.
        Host.Step();
        broken.AddRange(Log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text));
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }
}
