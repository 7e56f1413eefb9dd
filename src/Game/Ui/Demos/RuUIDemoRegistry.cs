namespace Game.Ui.Demos;

/// <summary>The scripted demonstrations by name.</summary>
public static class RuUIDemoRegistry
{
    private static readonly RuUIDemo[] Demos =
        [new RuUIDemoTips(), new RuUIDemoItemCells(), new RuUIDemoLoading(), new RuUIDemoExplain(), new RuUIDemoMainNotice(), new RuUIDemoDisconnect(),
         new RuUIDemoLogin(), new RuUIDemoServerList(), new RuUIDemoRoleList(), new RuUIDemoCreateHero(), new RuUIDemoTencentLogin(),
         new RuUIDemoChangeName(), new RuUIDemoFightPanels(), new RuUIDemoWorldRewards(), new RuUIDemoRelive(), new RuUIDemoSettlement(), new RuUIDemoTimedMaps(), new RuUIDemoFightArena(),
         new RuUIDemoMiniGame(), new RuUIDemoTrials(), new RuUIDemoTrialsReward(), new RuUIDemoTeamHeads(), new RuUIDemoSecretRealm(),
         new BattleModes.RuUIDemoWorldRelive(), new BattleModes.RuUIDemoFightWorld(), new BattleModes.RuUIDemoFightPvp(), new BattleModes.RuUIDemoPvpDead(), new BattleModes.RuUIDemoPvpResult(),
         new BattleModes.RuUIDemoExpGround(), new BattleModes.RuUIDemoBotting(), new BattleModes.RuUIDemoFamilyBattle(), new BattleModes.RuUIDemoFamilyBoss(),
         new Story.RuUIDemoStoryDialog(), new Story.RuUIDemoGuide(), new Story.RuUIDemoSceneEvent(),
         new RuUIDemoSkill(), new RuUIDemoSkillRune(), new RuUIDemoSkillPreview(), new RuUIDemoOfflineExp(), new RuUIDemoPlayerInfo(),
         new RuUIDemoTown(), new RuUIDemoSettings(), new Hud.RuUIDemoHud(), new Player.RuUIDemoPlayerDetail()];

    public static IReadOnlyList<RuUIDemo> All => Demos;

    public static IEnumerable<string> Names => Demos.Select(d => d.Name);

    /// <summary>The demonstration of that name (case-insensitive), or none.</summary>
    public static RuUIDemo? Find(string name) => Demos.FirstOrDefault(d => string.Equals(d.Name, name, StringComparison.OrdinalIgnoreCase));
}
