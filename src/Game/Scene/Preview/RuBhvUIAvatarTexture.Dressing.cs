/*
 * Changes what the hero wears and brings the model into line with it. A change is first stored in
 * the look fields, then put on at once if the model is ready; otherwise it waits there until
 * OnHeroReady dresses the loaded model through RefreshBody. RefreshBody compares the body the look
 * needs with the one loaded, and either calls Dress or loads the hero anew. Dress works from the
 * stored fields alone, so a reload brings back the same look. Change clips and effects play on top
 * and leave the look as it is.
 */
using Engine.Animation;
using Game.Core.Bag;
using Game.Scene.Effects;

namespace Game.Scene.Preview;

public sealed partial class RuBhvUIAvatarTexture
{
    private static bool IsWeapon(RuEquipPart part) => part is RuEquipPart.EquipPart_MainWeapon or RuEquipPart.EquipPart_SecondWeapon;

    /// <summary>A part the shown fashion covers is stored but not put on the model.</summary>
    private bool IsCoveredByFashion(RuEquipPart part) => IsWeapon(part) ? _showFashionWeapon >= 1 : _showFashionCloth >= 1;

    public void ChangeHeroEquip(RuDataBag.EquipPartAndID partId)
    {
        bool found = false;
        // Entries are the view's own copies, so writing the id in place does not alter the
        // caller's data.
        foreach (var entry in _partIds)
        {
            if (entry.EquipPart != partId.EquipPart) continue;
            entry.EquipId = partId.EquipId;
            found = true;
        }
        if (!found) _partIds.Add(new RuDataBag.EquipPartAndID { EquipPart = partId.EquipPart, EquipId = partId.EquipId });
        // A covered part shows up later: taking the fashion off runs Dress, which reads _partIds
        // again.
        if (IsHeroPrepare && !IsCoveredByFashion(partId.EquipPart)) _avatar!.CosplayEquipment(partId);
    }

    public void UnLoadHeroEquip(RuEquipPart equipPart)
    {
        // Removed from the list even when a fashion covers the part, or it would return once the
        // fashion is taken off.
        _partIds.RemoveAll(p => p.EquipPart == equipPart);
        if (IsHeroPrepare && !IsCoveredByFashion(equipPart)) _avatar!.UnCosplayEquipment(equipPart);
    }

    /// <summary>An id of 0 is stored but takes nothing off; <see cref="UnloadWing"/> does.</summary>
    public void ChangeWing(int wingId)
    {
        if (wingId == _showWingId) return;
        _showWingId = wingId;
        if (IsHeroPrepare && wingId >= 1) _avatar!.CosplayWing(wingId);
    }

    public void UnloadWing()
    {
        // Cleared as well as taken off, because Dress would put the stored wing back on after a
        // reload.
        _showWingId = 0;
        _avatar?.UnCosplayWing();
    }

    public void ChangeSuperWeapon(int weaponId)
    {
        if (weaponId == _showMagicWeapon) return;
        _showMagicWeapon = weaponId;
        // The id is stored even while the model loads; OnHeroReady then dresses it with everything
        // stored.
        if (IsHeroPrepare && weaponId >= 1) _avatar!.CosplaySuperWeapon(weaponId);
    }

    public void UnloadSuperWeapon()
    {
        _showMagicWeapon = 0;
        _avatar?.UnCosplaySuperWeapon();
    }

    /// <summary>The wing the model was last asked to show, 0 for none.</summary>
    public int ShownWing => _showWingId;

    /// <summary>The fashions the model shows, below 1 for none.</summary>
    public int ShownFashionCloth => _showFashionCloth;
    public int ShownFashionWeapon => _showFashionWeapon;

    /// <summary>Other clothes are another body model, so the hero loads anew.</summary>
    public void ChangeFashClothes(int clothId)
    {
        if (clothId == _showFashionCloth) return;
        _showFashionCloth = clothId;
        RefreshBody(CosplayType.EquipOrFashion);
    }

    public void UnLoadFashionCloth()
    {
        // With no fashion clothes BodyResId gives the profession's own body again, which normally
        // means a reload.
        _showFashionCloth = 0;
        RefreshBody(CosplayType.EquipOrFashion);
    }

    public void ChangeFashWeapon(int weaponId)
    {
        if (weaponId == _showFashionWeapon) return;
        _showFashionWeapon = weaponId;
        // The weapon plays no part in choosing the body, so a ready model is dressed again in
        // place.
        RefreshBody(CosplayType.EquipOrFashion);
    }

    public void UnLoadFashionWeapon()
    {
        _showFashionWeapon = 0;
        RefreshBody(CosplayType.EquipOrFashion);
    }

    public void SetHeroResonance(int resonanceLevel)
    {
        // Kept because a reload makes a new RuAvatar, which gets the level again from Dress.
        _resonanceLevel = resonanceLevel;
        _avatar?.SetResonanceLevel(resonanceLevel);
    }

    /// <summary>The change clip of the equipment kind, and its effect from the profession's row.</summary>
    public void PlayChangeAnim(RuEquipType equipType)
    {
        // Without a row the effect stays null and DefaultChangeEffect is played; a 0 in the row is
        // passed on as it is.
        var row = _playerInfoCfg?.TryGetTab((int)_charJob);
        var (clip, effect) = equipType switch
        {
            RuEquipType.EquipType_Head => ("huanzhuang_Head", row?.ChangeHeadEffect),
            RuEquipType.EquipType_Body => ("huanzhuang_Cloth", row?.ChangeClothEffect),
            RuEquipType.EquipType_Arms => ("huanzhuang_Shoulder", row?.ChangeShoulderEffect),
            RuEquipType.EquipType_Shoe => ("huanzhuang_Shoes", row?.ChangeShoesEffect),
            RuEquipType.EquipType_Hand => ("huanzhuang_Hand", row?.ChangeHandEffect),
            RuEquipType.EquipType_WeaponSingle1 or RuEquipType.EquipType_WeaponSingle2 or RuEquipType.EquipType_WeaponSingle3
                or RuEquipType.EquipType_WeaponDouble1 or RuEquipType.EquipType_WeaponDouble2 => ("huanzhuang_Weapon", row?.ChangeWeaponEffect),
            _ => ("huanzhuang_Other", row?.ChangeOtherEffect),
        };
        // The clip names above must also stand in ChangeClips, where OnHeroReady sets them to play
        // once.
        _avatar?.AnimMgr?.PlayAnim(clip, 0.1f, PlayMode.StopSameLayer);
        PlayChangeEffect(effect ?? DefaultChangeEffect);
    }

    private void PlayChangeEffect(int resId)
    {
        if (ModelTransform is not { } model) return;
        var particle = new RuParticle();
        // The effect gets the model's place and turn at this moment; Update destroys it when its
        // time is over.
        particle.LoadRes(resId, model.Position, model.EulerAngles, true);
        _changeEffects.Add(new RuChangEffect { ChangeEffect = particle });
    }

    /// <summary>Dresses the current model when it is the right body; another body loads anew and dresses when ready.</summary>
    private void RefreshBody(CosplayType type)
    {
        // A profession without a table row has no body, so the model on show stays untouched.
        if (BodyResId() is not { } resId) return;
        if (_avatar is not null && resId == _avatar.ResId) Dress(type);
        else LoadHero();
    }

    private void Dress(CosplayType type)
    {
        // Nothing is lost by returning here: the look is in the fields, and OnHeroReady dresses
        // the model from them.
        if (_avatar is not { IsPrepare: true } avatar)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        avatar.SetResonanceLevel(_resonanceLevel);
        bool all = type == CosplayType.All;
        if (all || type == CosplayType.Wing)
        {
            // An id below 1 takes the wing off, so the model ends up matching the field whatever
            // it wore before. The magic object and magic weapon follow the same rule.
            if (_showWingId >= 1) avatar.CosplayWing(_showWingId);
            else avatar.UnCosplayWing();
        }
        if (all || type == CosplayType.MagicObject)
        {
            if (_showMagicObjectId >= 1) avatar.CosplayMagicObj(_showMagicObjectId, true);
            else avatar.UnCosplayMagicObj();
        }
        if (all || type == CosplayType.SuperWeapon)
        {
            if (_showMagicWeapon >= 1) avatar.CosplaySuperWeapon(_showMagicWeapon);
            else avatar.UnCosplaySuperWeapon();
        }
        if (!all && type != CosplayType.EquipOrFashion) return;
        // Everything is stripped first, so no piece of the former look stays under the new one.
        avatar.UnCosplayFashionWeapon();
        avatar.UnCosplayAllEquipent();
        // Fashion clothes and a fashion weapon together hide all worn equipment, so none is put
        // on.
        if (_showFashionCloth >= 1 && _showFashionWeapon >= 1)
        {
            avatar.CosplayFashionWeapon(_showFashionWeapon);
            return;
        }
        var shown = new List<RuDataBag.EquipPartAndID>();
        // Each fashion hides only its own group. With clothes 0 and weapon 5, the armour parts are
        // listed and fashion weapon 5 is put on; with clothes 7 and weapon 0, only the worn
        // weapons are listed.
        if (_showFashionCloth < 1) shown.AddRange(_partIds.Where(p => !IsWeapon(p.EquipPart)));
        if (_showFashionWeapon < 1) shown.AddRange(_partIds.Where(p => IsWeapon(p.EquipPart)));
        else avatar.CosplayFashionWeapon(_showFashionWeapon);
        avatar.CosplayInitEquipment(shown);
    }
}
