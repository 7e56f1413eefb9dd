/*
 * Turns battle and data events into HUD elements and takes plates and labels away again.
 * ListenToData ties the events to handlers; a handler that creates something picks a pooled
 * object, binds it to a plate, label or word, and hands that to a list or a plate. Plates are held
 * twice, in _entityInfoDic by entity id and in _entitys for walking through, so joining and
 * leaving must change both. Health, mana, chat, title and hit events reach a plate through
 * FindPlate and are dropped when there is none.
 */
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Pools;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Ui.Hud;

// Data events turned into HUD elements.
public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// Seconds of real time between two attack words over one plate: a word added at 10.0 holds
    /// back others until 10.5.
    /// </summary>
    public const float AttackWordInterval = 0.5f;
    /// <summary>
    /// Compared with the depth in front of the scene camera; it lets these names show further off
    /// than the 25 an item label starts with.
    /// </summary>
    public const float MagicGlobeNameDistance = 35f;
    public const int MagicGlobeFontSize = 20;

    private void ListenToData()
    {
        Listen<RuDataPanel.EventEntityJoinScene>(e => OnEntityJoinScene(e.Entity));
        Listen<RuDataPanel.EventMagicGlobeJoinScene>(e => OnMagicGlobeJoinScene(e.MagicGlobe));
        Listen<RuBattleBase.EventEntityDead>(e => FindPlate(e.DeadEntityId)?.SetHPBarValue(-1f));
        Listen<RuDataPanel.EventEntityDeadProcess>(e => FindPlate(e.Entity.EntityID)?.HideAll());
        Listen<RuBattleBase.EventDestoryItem>(e => OnDestroyItem(e.EntityId));
        Listen<RuBattleBase.EventDropItem>(OnDropItem);
        Listen<RuBattleBase.EventDestroyDrop>(e => OnDestroyDrop(e.DropId));
        Listen<RuBattleBase.EventCharHurt>(OnCharHurt);
        // The event counts in hundredths and the bar in fractions, so 45 becomes 0.45.
        Listen<RuBattleBase.EventCharChangeHp>(e => FindPlate(e.EntityId)?.SetHPBarValue(e.HpPercent / 100f));
        Listen<RuBattleBase.EventCharChangeMp>(e =>
        {
            // Without a maximum there is no fraction to show, so the bar keeps its last value; 30
            // of 120 gives 0.25.
            if (e.MaxMp > 0f) FindPlate(e.EntityId)?.SetMPBarValue(e.CurMp / e.MaxMp);
        });
        Listen<RuBattleBase.EventAttackResult>(e => OnAttackResult(e.EntityId, e.AttackResult));
        Listen<RuBattleBase.EventGuidePost>(e =>
        {
            // Only remembered here; UpdateGuidePost reads both fields when it places the arrow.
            _isGuidePost = e.IsGuide;
            _guidePos = e.GuidePos;
        });
        Listen<RuBattleBase.EventShowEmoticons>(e => OnShowEmoticons(e.EntityID, e.EmoticonsID));
        Listen<RuDataPanel.EventShowChatBox>(e => FindPlate(e.EntityID)?.ShowChatBox(e.Text, e.LifeTime, e.IsRepeatLastOne));
        Listen<RuDataPlayer.EventVipChange>(_ =>
        {
            if (_dataBattle?.Battle?.GetMainPlayer() is { } hero) FindPlate(hero.EntityID)?.Refresh();
        });
        Listen<RuBattleBase.EventChangeTitle>(e => FindPlate(e.EntityID)?.ShowTitle(e.TitleId));
        Listen<RuDataPlayer.EventLevelChange>(_ =>
        {
            // Pets derive from monsters, so their plates are refreshed here as well.
            foreach (var plate in _entitys)
                if (plate.Entity is RuEntityMonster) plate.RefreshHudBar();
        });
        // Pausing and the show/hide event write the same switch, so whichever comes last decides;
        // neither remembers the other.
        Listen<RuBattleBase.EventBattlePause>(e => SetCanvasEnabled(!e.IsPause));
        Listen<RuDataPanel.EventShowHideHUD>(e => SetCanvasEnabled(e.IsShow));
    }

    /// <summary>
    /// Switches the canvas and not the elements, so plates and labels keep their own shown or
    /// hidden state meanwhile.
    /// </summary>
    private static void SetCanvasEnabled(bool enabled)
    {
        if (Canvas is { } canvas) canvas.Enabled = enabled;
    }

    /// <summary>Whether a character of this kind gets a plate: players, NPCs with a row that are not slaying, safe or farplane points, and rows of the rest.</summary>
    public static bool HasPlate(RuEntityCharacter entity) => entity.EntityType switch
    {
        RuEntityType.Player or RuEntityType.People or RuEntityType.Champion => entity is RuEntityUser,
        RuEntityType.Npc => entity is RuEntityNpc { Data: { } row } && row.NPCType is not (RuNpcType.Slaying or RuNpcType.Safe or RuNpcType.Farplane),
        RuEntityType.Monster => entity is RuEntityMonster { Data: not null } and not RuEntityPet,
        RuEntityType.Pet => entity is RuEntityPet { Data: not null },
        RuEntityType.Partner => entity is RuEntityPartner { Data: not null },
        _ => false,
    };

    private void OnEntityJoinScene(RuEntityCharacter? entity)
    {
        if (entity is null || !HasPlate(entity)) return;
        // The first plate stays: a second one under the same id would leave the list and the
        // dictionary disagreeing.
        if (_entityInfoDic.ContainsKey(entity.EntityID))
        {
            KaDebug.LogError("Entity {0} repeat join scene", entity.EntityID);
            return;
        }
        // With no object from the pool the entity simply goes without a plate, and nothing has
        // been registered yet that would need undoing.
        if (KaPrefabPoolMgr.Instance.PickObject((int)KaPrefabPoolType.HUDHead) is not { } obj) return;
        var plate = new EntityHUDInfo(entity, this);
        plate.Create(obj, GroupOf(HudItemParentType.hudGroup));
        _entityInfoDic[entity.EntityID] = plate;
        _entitys.Add(plate);
        plate.Refresh();
        // Called after the plate was added, so the count includes the newcomer.
        CoverFor(_entitys.Count);
    }

    /// <summary>
    /// Scales the reserves with the number of plates: hurt labels are asked for by multiplying,
    /// item labels by dividing, and a pool that does not exist is skipped.
    /// </summary>
    private void CoverFor(int characters)
    {
        var pools = KaPrefabPoolMgr.Instance;
        int hurtLabels = HurtLabelsPerCharacter * characters;
        pools.GetPool((int)KaPrefabPoolType.HUDLabelHurt)?.Cover(hurtLabels, _readyHurtLabel);
        _parkedHurtLabels.Cover(hurtLabels);
        pools.GetPool((int)KaPrefabPoolType.HUDItemLabel)?.Cover(characters / CharactersPerItemLabel, _readyItemLabel);
    }

    private void OnMagicGlobeJoinScene(RuEntityMagicGlobe? globe)
    {
        if (globe?.Data is not { IsShowName: true } row || globe.CurAvatar is not { } model) return;
        // The row, the avatar and the anchor point are all checked before the pool is asked, so no
        // early return leaves a picked object without an owner.
        if (model.GetAnchor(RuCharTransformPointType.HUDPoint) is not { } point) return;
        if (KaPrefabPoolMgr.Instance.PickObject((int)KaPrefabPoolType.HUDItemLabel) is not { } obj) return;
        var label = _keptItemLabels.Of(obj);
        // The point is read once, as the globe joins, and raised by the height of its box; the
        // label does not follow the model afterwards.
        label.InitializeAt(obj, GroupOf(HudItemParentType.itemGroup), point.Position + Vector3.UnitY * row.BoxCollider.Y);
        label.SetLabelInfo(globe.EntityID, 0f, row.Name ?? "", false);
        label.SetFont(true, MagicGlobeFontSize);
        // Must come after InitializeAt, which puts the limit back to its default.
        label.SetZLimit(MagicGlobeNameDistance);
        _magicGlobeNames.Add(label);
    }

    /// <summary>
    /// The id may belong to a plate or to a globe's name. The plate is tried first, and an id known
    /// to neither is ignored.
    /// </summary>
    private void OnDestroyItem(int entityId)
    {
        // The dictionary answers first, so an id without a plate costs no walk through the plates.
        if (_entityInfoDic.Remove(entityId))
        {
            var index = IndexOfPlate(entityId);
            if (index >= 0)
            {
                _entitys[index].Recycling();
                _entitys.RemoveAt(index);
                return;
            }
        }
        var globe = IndexOfLabel(_magicGlobeNames, entityId);
        if (globe < 0) return;
        // Goes back to the same pool OnMagicGlobeJoinScene picked it from.
        _magicGlobeNames[globe].Recycling(KaPrefabPoolType.HUDItemLabel);
        _magicGlobeNames.RemoveAt(globe);
    }

    // Searched by hand: a predicate capturing the id would cost a closure at every end of a bullet or drop.
    private int IndexOfPlate(int entityId)
    {
        for (var i = 0; i < _entitys.Count; i++)
            if (_entitys[i].Entity.EntityID == entityId) return i;
        return -1;
    }

    /// <summary>
    /// Gives the first match or -1. The ID is an entity id in _magicGlobeNames but a drop id in
    /// _itemLabels, so the caller must pass the list that fits its id.
    /// </summary>
    private static int IndexOfLabel(List<ItemLabelInfo> labels, int id)
    {
        for (var i = 0; i < labels.Count; i++)
            if (labels[i].ID == id) return i;
        return -1;
    }

    /// <summary>
    /// Money and experience become a drifting word, while equipment, gems and materials become a
    /// label standing at the drop. Both carry the drop id, by which OnDestroyDrop finds them again.
    /// </summary>
    private void OnDropItem(RuBattleBase.EventDropItem drop)
    {
        switch ((RuDropType)drop.DropType)
        {
            case RuDropType.MoneySliver or RuDropType.MoneyGold or RuDropType.MoneyDiammond or RuDropType.Exp:
                // Only the drifting words need a live main camera and an amount of at least one;
                // item labels are made without either test.
                if (!IsMainCameraLive || drop.DropNum < 1) return;
                if (KaPrefabPoolMgr.Instance.PickObject((int)KaPrefabPoolType.HUDDriftWord) is not { } word) return;
                var drift = _driftWords.Of(word);
                drift.Initialize(word, GroupOf(HudItemParentType.itemGroup), drop.DropPos, _moneyPath);
                drift.SetWorldInfo(drop.DropId, (RuDropType)drop.DropType, _dropTexts.Amount(drop.DropNum));
                _moneyLabelInfos.Add(drift);
                break;
            case RuDropType.Equip or RuDropType.Gem or RuDropType.Material:
                // Looked up before the pool is asked, so an unknown item id uses up no object.
                if (Table<RuCfgItem>()?.TryGetTab(drop.ConfigId) is not { } item)
                {
                    KaDebug.LogError("Drop item with id {0},can't find item in itemTable", drop.ConfigId);
                    return;
                }
                if (KaPrefabPoolMgr.Instance.PickObject((int)KaPrefabPoolType.HUDItemLabel) is not { } obj) return;
                var label = _keptItemLabels.Of(obj);
                label.InitializeAt(obj, GroupOf(HudItemParentType.itemGroup), drop.DropPos);
                label.SetLabelInfo(drop.DropId, drop.DelayShowTime, _dropTexts.Name(item, drop.DropNum), true);
                _itemLabels.Add(label);
                break;
            default:
                KaDebug.LogError("Drop item with item type {0},not set item name", drop.DropType);
                break;
        }
    }

    /// <summary>
    /// The id does not tell which kind of element the drop got, so both lists are searched. A label
    /// is recycled at once, whereas a money word is only told it was picked and stays in its list.
    /// </summary>
    private void OnDestroyDrop(int dropId)
    {
        var index = IndexOfLabel(_itemLabels, dropId);
        if (index >= 0)
        {
            _itemLabels[index].Recycling(KaPrefabPoolType.HUDItemLabel);
            _itemLabels.RemoveAt(index);
        }
        foreach (var word in _moneyLabelInfos)
            if (word.DropId == dropId) word.Pick();
    }

    private void OnCharHurt(RuBattleBase.EventCharHurt hurt)
    {
        // The cheap refusals come before Take, so a hit that shows nothing uses up no parked
        // label.
        if (!IsMainCameraLive || hurt.Type == RuBattleBase.HurtType.None || FindPlate(hurt.EntityId) is not { } plate) return;
        if (_parkedHurtLabels.Take() is not { } obj) return;
        var label = _hurtLabels.Of(obj);
        label.Initialize(obj, GroupOf(HudItemParentType.hurtGoup), plate.HudWorldPos(), _hurtInfoPath);
        // The cast cuts off any fraction: 12.9 is passed on as 12.
        label.SetNumber((long)hurt.Damage, hurt.Type, hurt.IsCrit);
        // The components are used as X to Y and then W to Z, not in their written order: (-10, 10,
        // 20, 5) asks for a number from (-10, 10) and one from (5, 20). Without a path both ranges
        // are zero.
        var range = _hurtInfoPath?.RandomOffsetRange ?? Vector4.Zero;
        plate.AddHurtNum(label, hurt.DamageDir, NextRandom(range.X, range.Y), NextRandom(range.W, range.Z));
    }

    /// <summary>
    /// Shows a word for an attack that was blocked, missed or met immunity; a plain hit returns
    /// early, as its number comes from OnCharHurt.
    /// </summary>
    private void OnAttackResult(int entityId, RuAttackResult result)
    {
        if (!IsMainCameraLive || result == RuAttackResult.BeHit || FindPlate(entityId) is not { } plate) return;
        var now = Time.RealtimeSinceStartup;
        // Real time is used, so slowing or stopping the game's clock does not stretch the
        // interval.
        if (plate.LastTimeAddSpriteWord > now) return;
        if (_parkedAttackWords.Take() is not { } obj) return;
        var word = _attackWords.Of(obj);
        var pos = plate.HudWorldPos();
        word.Initialize(obj, GroupOf(HudItemParentType.spriteWordGroup), pos, _aRWordInfoPath);
        word.Reset(pos);
        switch (result)
        {
            case RuAttackResult.Immune: word.Sprite = "ui_text_mianyi"; break;
            case RuAttackResult.Miss: word.Sprite = "ui_text_shanbi"; break;
            case RuAttackResult.Block: word.Sprite = "ui_text_gedang"; break;
            default: KaDebug.LogError("never get here!"); break;
        }
        // Set only once a word was really taken, so an empty reserve does not start the interval.
        plate.LastTimeAddSpriteWord = now + AttackWordInterval;
        plate.FloatsOverThis(word);
        plate.SpriteWord.Add(word);
    }

    private void OnShowEmoticons(int entityId, int emoticonsId)
    {
        if (FindPlate(entityId) is not { } plate) return;
        if (Table<RuCfgEmoticon>()?.TryGetTab(emoticonsId) is not { } row) return;
        // The time shown is one run of the animation: 8 frames of 0.1 last 0.8.
        plate.ShowEmoticons(emoticonsId, row.FrameCount * row.TimePreFrame);
    }
}
