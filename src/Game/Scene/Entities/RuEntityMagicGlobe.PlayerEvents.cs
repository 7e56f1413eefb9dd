/*
 * Handles the globes a player acts on: portals, treasure boxes, the family battle flag and the
 * profession-test switch. A click runs local checks first and answers a refusal with a hint or
 * with nothing; what passes goes out as a request, and the portal and the switch ask the player
 * before that through an EventAsk carrying their Confirm method. The flag works differently:
 * collision checks drive a counter that decides when the hero is announced in or out.
 */
using System.Globalization;
using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Scene.Entities;

public sealed partial class RuEntityMagicGlobe
{
    private static RuDataPlayer? Player => KaGameServices.Data<RuDataPlayer>();

    /// <summary>
    /// The invariant culture makes table parameters parse the same under any regional setting.
    /// </summary>
    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>A portal into a plane-space map, after the entry checks and the player's confirmation.</summary>
    public sealed class EnterPlaneSpaceEvent : RuMagicGlobeEvent
    {
        public int PlaneSpaceID { get; private set; }

        public override bool Init(RuEntityMagicGlobe globe, MagicGlobeEventWrapper wrapper)
        {
            base.Init(globe, wrapper);
            if (TryParseInt(wrapper.EventParam, out int id))
            {
                PlaneSpaceID = id;
                return true;
            }
            KaDebug.LogError("Init VSMagifcGlobeEnterPlaneSpaceEvent error param {0}", wrapper.EventParam);
            return false;
        }

        public override void OnClicked()
        {
            // Out of reach, the click only sends the player towards the globe; this method makes
            // no request afterwards.
            if (IsPlayerInCollision()) RequestPlaneSpace();
            else Entity.MovePlayerOver();
        }

        private void RequestPlaneSpace()
        {
            if (KaGameServices.Table<RuCfgPlaneSpaceMap>()?.TryGetTab(PlaneSpaceID) is not { } row) return;
            var player = Player;
            // Today's remaining entries are the VIP allowance minus those used: 3 allowed and 2
            // used leaves 1. Without player data the VIP level, the used count and the level are
            // taken as 0.
            int remaining = RuCfgVip.GetCurNum(player?.VipLevel ?? 0, VipDataType.PlaneSpaceTimes) - (player?.TodayPlaneSpacetimes ?? 0);
            if (FailedEntryCheck(row, remaining, player?.Level ?? 0) is { } tipKey)
            {
                RuDataBattle.SendEvent(new RuSceneRequests.EventHint(tipKey));
                return;
            }
            // Zero remaining gets this far only if the entry check let it through, and then the
            // question leaves out the number.
            RuDataBattle.SendEvent(remaining < 1
                ? new RuSceneRequests.EventAsk(Confirm, "UIPlaneSpaceBtn1", "UIPlaneSpaceBtn0", "UITeam_LessTimerEnterTips")
                : new RuSceneRequests.EventAsk(Confirm, "UIPlaneSpaceBtn1", "UIPlaneSpaceBtn0", "UIPlaneSpaceTips0", remaining));
        }

        /// <summary>The key of the first entry check that fails, in the order the player is told; none when all pass.</summary>
        internal string? FailedEntryCheck(RuCfgPlaneSpaceMapTab row, int remaining, int level)
        {
            var team = KaGame.Instance.DataManager.FirstOf<IRuHeroTeam>();
            // A team id of -1 means no team, so a solo player passes along with team leaders.
            if (team is { TeamID: not -1, IsLeader: false }) return "UITeam_OnlyNoneTeamOrLeaderEnter";
            if (Entity.Battle?.DungeonType != RuDungeonType.BottingGround) return "UIPlaneSpaceTips1";
            var mainMap = KaGameServices.Table<RuCfgMainMap>()?.TryGetTab(row.Id);
            // Running out of entries blocks only a map that has a main-map row without
            // HasSunvelReward; a missing row skips this check.
            if (mainMap is not null && remaining < 1 && !mainMap.HasSunvelReward) return "UIPlaneSpaceTips6";
            // Both limits are inclusive: with 20 to 30, levels 20 and 30 pass, 19 gets this tip
            // and 31 the next.
            if (level < row.LimitLevelMin) return "UIPlaneSpaceTips2";
            if (level > row.LimitLevelMax) return "UIPlaneSpaceTips3";
            return null;
        }

        /// <summary>
        /// Handed to EventAsk as its callback. The plane-space id only has to be positive here; the
        /// request itself names the globe by its entity id.
        /// </summary>
        private void Confirm()
        {
            if (PlaneSpaceID > 0)
                KaGame.Instance.DataManager.FirstOf<IRuGlobeRequests>()?.EnterPlaneSpace(Entity.EntityID);
        }
    }

    /// <summary>A treasure box the hero opens within reach, as often as its level allows.</summary>
    public sealed class OpenBoxEvent : RuMagicGlobeEvent
    {
        /// <summary>
        /// Fetched once in Init and kept; if either is missing, a click within reach opens nothing.
        /// </summary>
        private RuDataPlayer? _dataPlayer;
        private RuCfgLevelUp? _cfgLevelUP;

        public override bool Init(RuEntityMagicGlobe globe, MagicGlobeEventWrapper wrapper)
        {
            base.Init(globe, wrapper);
            _dataPlayer = Player;
            _cfgLevelUP = KaGameServices.Table<RuCfgLevelUp>();
            return true;
        }

        public override void OnClicked()
        {
            if (IsPlayerInCollision()) OpenBox();
            else Entity.MovePlayerOver();
        }

        private void OpenBox()
        {
            // Squared distances are compared, which avoids a root. This test is stricter than the
            // one in OnClicked: exactly at the pick distance the click counts as in reach, yet the
            // player gets this hint.
            if (Entity.SqrDistanceToPlayer() >= Entity.Data!.SqrPickDist)
            {
                RuDataBattle.SendEvent(new RuSceneRequests.EventHint("UIActivityBox_lb1"));
                return;
            }
            // The allowance row is keyed by profession and level together; without one the click
            // ends silently.
            if (_dataPlayer is null || _cfgLevelUP?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)_dataPlayer.Prof, _dataPlayer.Level)) is not { } row) return;
            // With 5 openings allowed, a player who has used 4 sends the operation and one who has
            // used 5 gets the hint. The count is not changed here.
            if (_dataPlayer.HadOpenBoxTimes < row.CanOpenBoxTimes)
                KaGame.Instance.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpDoSpecialSkill
                {
                    SkillOperateType = RuBattleBase.PlayerSpecialOperateType.OpenBattleBox, SkillOperateParam = Entity.EntityID,
                });
            else RuDataBattle.SendEvent(new RuSceneRequests.EventHint("UIActivityBox_lb2"));
        }
    }

    /// <summary>
    /// The flag area of a family battle: the hero is announced in at the first check that finds it near and out at
    /// the first that does not, through a counter the checks raise to 2 and lower by one.
    /// </summary>
    public sealed class TriggerFamilyBattleFlagEvent : RuMagicGlobeEvent
    {
        /// <summary>
        /// A check that calls OnCollision and then UpdateCollision leaves 1 while the hero is near,
        /// so the hero stays in; the first check without a collision lowers 1 to 0 and announces
        /// the exit. Starting from 1 instead, the counter would reach 0 within the same check and
        /// the events would alternate.
        /// </summary>
        private const int InFlagChecks = 2;
        private int _playerInFlag;

        public bool IsPlayerInFlag => _playerInFlag > 0;

        /// <summary>
        /// Needs no parameter, so it always succeeds; a battle that is not a RuBattleRemote skips
        /// the flag-created event.
        /// </summary>
        public override bool Init(RuEntityMagicGlobe globe, MagicGlobeEventWrapper wrapper)
        {
            base.Init(globe, wrapper);
            (globe.Battle as RuBattleRemote)?.TrySendFamilyBattleFlagCreateEvent();
            return true;
        }

        /// <summary>
        /// Only the hero is offered for testing, and a battle without one gives an empty list.
        /// </summary>
        public override List<RuEntityObject>? GetCollisionEntityList(RuBattleBase battle) =>
            battle.GetMainPlayer() is { } hero ? [hero] : [];

        public override void OnCollision(RuEntityObject entity)
        {
            if (entity.EntityType != RuEntityType.Player) return;
            // Announced only on the step up from 0; later collisions just refill the counter.
            if (_playerInFlag == 0) RuDataBattle.SendEvent(new RuBattleBase.EventPlayerInFamilyBattleFlagArea(Entity.EntityID));
            _playerInFlag = InFlagChecks;
        }

        public override void UpdateCollision()
        {
            if (_playerInFlag <= 0) return;
            _playerInFlag--;
            if (_playerInFlag == 0) RuDataBattle.SendEvent(new RuBattleBase.EventPlayerOutFamilyBattleFlagArea(Entity.EntityID));
        }

        public override void OnDestroy()
        {
            // A flag that vanishes around the hero still sends the exit, so that the entry does
            // not stay open for its listeners.
            if (_playerInFlag > 0) RuDataBattle.SendEvent(new RuBattleBase.EventPlayerOutFamilyBattleFlagArea(Entity.EntityID));
        }
    }

    /// <summary>The switch a team leader uses to call the profession-test monster of one profession.</summary>
    public sealed class TriggerProfTestMonsterEvent : RuMagicGlobeEvent
    {
        private RuCharJob _prof;

        public override bool Init(RuEntityMagicGlobe globe, MagicGlobeEventWrapper wrapper)
        {
            base.Init(globe, wrapper);
            if (!TryParseInt(wrapper.EventParam, out int prof))
            {
                KaDebug.LogError("Init VSMagicGlobeTriggerProfTestMonsterEvent error param {0}", wrapper.EventParam);
                return false;
            }
            // Any number can be cast to the enum, so an undefined one has to be rejected here
            // before it is stored.
            if (!Enum.IsDefined((RuCharJob)prof))
            {
                KaDebug.LogError("Init VSMagicGlobeTriggerProfTestMonsterEvent error prof {0}", prof);
                return false;
            }
            _prof = (RuCharJob)prof;
            return true;
        }

        public override void OnClicked()
        {
            // A player who is not leading a team gets no response at all, not even a hint. The
            // distance to the globe is not checked for this kind.
            if (KaGame.Instance.DataManager.FirstOf<IRuHeroTeam>() is not { IsLeader: true }) return;
            // One active test monster is enough to refuse another call.
            if (Entity.Battle?.ProfTestMonsterStates.Contains(RuProfTestMonsterState.Active) == true)
            {
                RuDataBattle.SendEvent(new RuSceneRequests.EventHint("UIFightProfTest_Tips9"));
                return;
            }
            string profKey = _prof switch
            {
                RuCharJob.Mage => "UIFightProfTest_Tips4",
                RuCharJob.Soldier => "UIFightProfTest_Tips3",
                RuCharJob.Monk => "UIFightProfTest_Tips2",
                _ => "",
            };
            // ArgsAreKeys marks profKey as a text key and not as finished text to insert.
            RuDataBattle.SendEvent(new RuSceneRequests.EventAsk(Confirm, "UIPlaneSpaceBtn1", "UI_OK", "UIFightProfTest_Tips8", profKey) { ArgsAreKeys = true });
        }

        private void Confirm()
        {
            // Init accepts None because it is a defined value, so it is stopped here and no
            // request goes out.
            if (_prof != RuCharJob.None)
                KaGame.Instance.DataManager.FirstOf<IRuGlobeRequests>()?.TriggerProfTestMonster(_prof);
        }
    }
}
