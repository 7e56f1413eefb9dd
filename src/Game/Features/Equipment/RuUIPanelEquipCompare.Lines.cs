/*
 * Draws the attribute texts of the worn piece on the left and of the shown piece on the right, and
 * sets the arrow beside each. SetEquipAttrArrowState compares the two fight powers, then runs
 * SetEquipLabelAttr once for each side with the pieces swapped, and ArrowFor picks the sprite. It
 * reads _leftFP, _rightFP and _comparePart, so the content of both sides has to be set first.
 */
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;

namespace Game.Features.Equipment;

// The attribute lines of both sides and the arrows that compare them.
public sealed partial class RuUIPanelEquipCompare
{
    /// <summary>Fight-power arrow of the shown piece, then the lines of both pieces each compared with the other.</summary>
    public void SetEquipAttrArrowState()
    {
        RuEquipInfoView.SetVisible(_arrowFight, false);
        RuEquipInfoView.SetVisible(_arrowFightR, _leftFP != _rightFP);
        // Equal powers show no arrow at all, so the sprite is set only on a difference: worn 900
        // against shown 850 gives FightDown.
        if (_leftFP != _rightFP) _arrowFightR?.SetSprite(_rightFP < _leftFP ? FightDown : FightUp);
        var worn = WornCompared;
        var shown = ShownPiece(Show);
        if (worn is null || shown is null || _leftView is null || _rightView is null)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        SetEquipLabelAttr(worn, shown, _leftView, _arrowAttrs, true);
        SetEquipLabelAttr(shown, worn, _rightView, _arrowAttrRs, false);
    }

    /// <summary>
    /// Here leftEquipInfo is the piece being drawn and rightEquipInfo the one it is measured
    /// against, whichever side they stand on; isLeft tells the real side.
    /// </summary>
    private void SetEquipLabelAttr(RuNetstEquipsInfo leftEquipInfo, RuNetstEquipsInfo rightEquipInfo, RuEquipInfoView side, KaUISprite?[] arrows, bool isLeft)
    {
        var labels = side.Attrs;
        // Both pieces are checked before any label is written, because the loop indexes labels and
        // arrows by slot without further range checks.
        if (!RuEquipAttrLines.CanDraw(leftEquipInfo, labels.Length, arrows.Length) || !RuEquipAttrLines.CanDraw(rightEquipInfo, labels.Length, arrows.Length)) return;
        List<RuNetstEquipAttr?> baseSlots = [];
        for (int group = 0; group < RuEquipAttrLines.Groups.Length; group++)
        {
            var slots = RuEquipAttrLines.Sorted(leftEquipInfo, group);
            var (first, count) = RuEquipAttrLines.Groups[group];
            for (int k = 0; k < slots.Count; k++)
            {
                int i = first + k;
                labels[i]?.Text = RuEquipAttrLines.Line(leftEquipInfo.AttrGroup, slots[k]);
                // An empty slot passes null, which hides the arrow, so ArrowFor never receives an
                // empty slot.
                SetArrow(arrows[i], RuEquipAttrLines.IsEmpty(slots[k]) ? null : ArrowFor(slots[k]!, rightEquipInfo.Attrs.Skip(first).Take(count), isLeft));
            }
            if (group == RuEquipAttrLines.BaseGroup) baseSlots = slots;
        }
        // Only the left pass goes on: refine lines exist for the worn side alone and build on its
        // base attributes, kept from the loop above.
        if (!isLeft || _leftView is null) return;
        int refineId = Math.Max(0, DataRefinePart?.GetRefinePartId(_comparePart) ?? 0);
        var show = Show;
        var prof = show.ShowOthers ? DataBag?.ShowOtherCharJob ?? RuCharJob.None : HeroProf;
        RuEquipAttrLines.DrawRefineLines(baseSlots, _leftView.RefineLines, refineId, prof);
    }

    /// <summary>
    /// The arrow beside a line: up where the other piece lacks the attribute; on the shown piece's side, up or down
    /// where both have it with different values; none otherwise.
    /// </summary>
    private static string? ArrowFor(RuNetstEquipAttr slot, IEnumerable<RuNetstEquipAttr?> otherSlots, bool isLeft)
    {
        var kind = RuEquipAttrLines.AddType(slot.Enumindex);
        var match = otherSlots.FirstOrDefault(other => !RuEquipAttrLines.IsEmpty(other) && RuEquipAttrLines.AddType(other!.Enumindex) == kind);
        if (match is null) return ArrowUp;
        // With 50 worn and 60 shown, the right pass gives ArrowUp and the left pass nothing, so a
        // differing pair is marked once, on the shown side.
        if (match.Value == slot.Value || isLeft) return null;
        return slot.Value > match.Value ? ArrowUp : ArrowDown;
    }

    private static void SetArrow(KaUISprite? arrow, string? sprite)
    {
        RuEquipInfoView.SetVisible(arrow, sprite is not null);
        if (sprite is not null) arrow?.SetSprite(sprite);
    }
}
