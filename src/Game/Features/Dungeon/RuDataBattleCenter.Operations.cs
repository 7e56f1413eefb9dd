/*
 * Maps panel operations to server requests: HandleLocal registers trials and the tower,
 * HandleRealm the secret realms, lines and globes. Trial requests share the stored LiLianMapId, so
 * OpLiLianMapId has to run before an entry or sweep. Entries that could conflict with a team go
 * through RuTeamChecks, which gets the send as a callback. The replies are handled elsewhere in
 * the class, for example in OnBattleStart and OnBattleSweep.
 */
using Game.Core.Bag;
using Game.Features.Team;

namespace Game.Features.Dungeon;

// The panels' requests to enter trials, the tower and secret realms, and the realm, line and globe requests.
public partial class RuDataBattleCenter
{
    public sealed class OpGoLiLian : KaDataOperate;

    public sealed class OpLiLianSweep : KaDataOperate;

    /// <summary>Picks the trial level the next entry or sweep is for.</summary>
    public sealed class OpLiLianMapId : KaDataOperate
    {
        public int LiLianMapId;
        public int LiLianMapType;
    }

    /// <summary>Enters the tower map of that id.</summary>
    public sealed class OpGoTower : KaDataOperate
    {
        public int TowerMapId;
    }

    public sealed class OpRequestSecretPeopleNum : KaDataOperate;

    /// <summary>Enters a single-player secret realm floor, paying one of its stones.</summary>
    public sealed class OpRequestSingleSecretStart(int secretID) : KaDataOperate
    {
        public int SecretID = secretID;
        public bool IsContinue;
    }

    private void HandleLocal()
    {
        // The entry reads the trial when it runs, after any team question was answered.
        Handle<OpGoLiLian>(_ => RuTeamChecks.CheckShouldQuitTeam(LiLianMapId, () => SendBattleStart(RuDungeonType.LiLian, LiLianMapId)));
        // Uses the stored trial level and sends at once, without the team check that an entry goes
        // through.
        Handle<OpLiLianSweep>(_ => Send(new PK_CS_BattleSweep { MapID = 0, StoryMapID = LiLianMapId }));
        Handle<OpLiLianMapId>(pick => (LiLianMapId, LiLianMapType) = (pick.LiLianMapId, (RuActiveMapType)pick.LiLianMapType));
        // The map id travels in the operation itself, so unlike a trial entry this needs no
        // earlier pick.
        Handle<OpGoTower>(tower =>
            RuTeamChecks.CheckShouldQuitTeam(tower.TowerMapId, () => SendBattleStart(RuDungeonType.SanskritTower, tower.TowerMapId)));
    }

    /// <summary>
    /// The chosen level goes in SubMapID while MapID stays 0; OnBattleStart later takes the
    /// battle's config id from the reply's SubMapID.
    /// </summary>
    private void SendBattleStart(RuDungeonType type, int subMapId) =>
        Send(new PK_CS_BattleStart { BattleType = (int)type, MapID = 0, SubMapID = subMapId });

    private void HandleRealm()
    {
        Handle<OpRequestSecretPeopleNum>(_ => Send(new PK_CS_SecretPlayerNum()));
        Handle<OpRequestSingleSecretStart>(RequestSingleSecretStart);
        Handle<OpGetLineInfo>(_ => Send(new PK_CS_BottingLineList()));
        Handle<OpOnMainBtnClick>(_ => MainBtnClicked());
        Handle<OpRequestEnterPlaneSpaceMap>(plane => Send(new PK_CS_RequestPlaneSpaceMap { NpcID = plane.EntityID }));
        Handle<OpRequestTriggerProfTestMonster>(test => Send(new PK_CS_TriggerProfTestMonster { Prof = test.Prof }));
    }

    /// <summary>
    /// Checks run in order and the first failure ends the request: a free bag slot, a valid
    /// single-secret row, a stone to pay with. Only then is the team check made, so the player is
    /// not asked about leaving a team for an entry that would be refused here.
    /// </summary>
    private void RequestSingleSecretStart(OpRequestSingleSecretStart start)
    {
        var game = KaGame.Instance;
        // A missing bag module counts as no free slot and refuses the entry. In town the player is
        // offered to clear the bag; elsewhere only a hint is shown.
        if ((Data<RuDataBag>()?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) < 1)
        {
            if (Fsm.CurState == KaFsmStateType.Town) RuUITools.AskToClearBag(RuUIPanelType.UIPanelSingleSecret);
            else RuUITools.ShowHintTipsByKey("TIPS_BagFullAndBackCity");
            return;
        }
        // The pattern rejects an unknown id and a row of another dungeon type in one step, so row
        // is usable below.
        if (Table<RuCfgSecretMap>()?.TryGetTab(start.SecretID) is not { MapType: RuDungeonType.SingleSecret } row)
        {
            KaDebug.LogError("should not get here");
            return;
        }
        // The result is the item id of the stone to spend, sent as ItemId; anything below 1 means
        // there is none to pay with.
        int costStone = GetNeedStone(row.SecretSpend);
        if (costStone < 1)
        {
            RuUITools.ShowHintTipsByKey("UISingleMJ_Tips2");
            return;
        }
        RuTeamChecks.CheckShouldQuitTeam(start.SecretID, () =>
            Send(new PK_CS_RequestSingleSecretStart { SecretID = start.SecretID, ItemId = costStone, IsContinue = (sbyte)(start.IsContinue ? 1 : 0) }));
    }
}
