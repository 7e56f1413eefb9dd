using System.Numerics;
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One partner: its looks, body, speeds and AI. Every row carries its two born effects and its death sound, which
/// the partner entity plays without checking, so a row without one of them is refused.
/// </summary>
public sealed class RuCfgPartnerMainTab : KaCfgTab
{
    private static readonly string[] PresentationTitles = ["publicBornEffect", "privateBornEffect", "deadSound"];

    /// <summary>Chat bubbles; none when the cell is empty, so the partner shows none.</summary>
    public IReadOnlyList<RuRandomTalkWrapper>? RandomTalkList;
    /// <summary>Voice ids; no feature plays them yet.</summary>
    public IReadOnlyList<int> RandomVoice = [];
    /// <summary>The partner's own realm colour: it colours its name and frames its icon.</summary>
    public RuPartnerRealm RealmOrigion;

    public string Name { get; private set; } = "";
    /// <summary>Sort key of the partner list, ascending.</summary>
    public int OrderId { get; private set; }
    public string Des { get; private set; } = "";
    public string IconName { get; private set; } = "";
    public int ModelResId { get; private set; }
    public RuPartnerType Type { get; private set; }
    public RuPartnerQuality Quality { get; private set; }
    public RuCharJob Job { get; private set; }
    /// <summary>Skill id of the general skill, given before the partner's other skills.</summary>
    public int GeneralSkill { get; private set; }
    public float ModelScaleRate { get; private set; }
    public float UIModelScaleRate { get; private set; }
    /// <summary>Size of buff effects, taken times <see cref="ModelScaleRate"/>.</summary>
    public float BuffScaleRate { get; private set; }
    public RuMaterialType BodyMaterial { get; private set; }
    public RuSimpleEffectWrapper? PublicBornEffect { get; private set; }
    public RuSimpleEffectWrapper? PrivateBornEffect { get; private set; }
    public RuDeadSoundWrapper? DeadSound { get; private set; }
    /// <summary>Scene effect shown for five seconds where the partner dies; 0 for none.</summary>
    public int DeadEffect { get; private set; }
    public Vector3 BodyCollider { get; private set; }
    public float BodyHeight { get; private set; }
    public float BodyRadius { get; private set; }
    public float MoveSpeed { get; private set; }
    public float RotateSpeed { get; private set; }
    public float WeaponSpeed { get; private set; }
    public float AnimRunSpeed { get; private set; }
    public VSCharAIType AIType { get; private set; }
    public float GuardingArea { get; private set; }

    /// <summary>The box collider stands on the partner's feet.</summary>
    public Vector3 BodyColliderCenter => new(0, BodyCollider.Y / 2, 0);

    public override void Read(string[] titles, string[] segments)
    {
        base.Read(titles, segments);
        object?[] presentation = [PublicBornEffect, PrivateBornEffect, DeadSound];
        int missing = Array.IndexOf(presentation, null);
        if (missing >= 0)
            throw new KaCfgCellException(PresentationTitles[missing], "", new FormatException($"partner {Id} needs the column"));
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "order": OrderId = Int(cell); return true;
            case "desc": Des = cell; return true;
            case "iconName": IconName = cell; return true;
            case "modelResId": ModelResId = Int(cell); return true;
            case "type": Type = Enum<RuPartnerType>(cell); return true;
            case "quality": Quality = Enum<RuPartnerQuality>(cell); return true;
            case "prof": Job = Enum<RuCharJob>(cell); return true;
            case "skills": GeneralSkill = Int(cell); return true;
            case "modelScaleRate": ModelScaleRate = Float(cell); return true;
            case "UImodelScaleRate": UIModelScaleRate = Float(cell); return true;
            case "buffScaleRate": BuffScaleRate = Float(cell); return true;
            case "bodyMaterial": BodyMaterial = Enum<RuMaterialType>(cell); return true;
            case "publicBornEffect": PublicBornEffect = RuSimpleEffectWrapper.Parase(cell); return true;
            case "privateBornEffect": PrivateBornEffect = RuSimpleEffectWrapper.Parase(cell); return true;
            case "deadSound": DeadSound = RuDeadSoundWrapper.Parase(cell); return true;
            case "deadEffect": DeadEffect = Int(cell); return true;
            case "bodyCollider": BodyCollider = Vector(cell); return true;
            case "bodyHeight": BodyHeight = Float(cell); return true;
            case "bodyRadius": BodyRadius = Float(cell); return true;
            case "moveSpeed": MoveSpeed = Float(cell); return true;
            case "rotateSpeed": RotateSpeed = Float(cell); return true;
            case "weaponSpeed": WeaponSpeed = Float(cell); return true;
            case "animRunSpeed": AnimRunSpeed = Float(cell); return true;
            case "aiType": AIType = RuCfgCells.DeclaredName<VSCharAIType>(cell); return true;
            case "aiGuardingArea": GuardingArea = Float(cell); return true;
            case "talk": RandomTalkList = RuRandomTalkWrapper.Parse(cell); return true;
            case "randomVoice": RandomVoice = IntList(cell); return true;
            case "color": RealmOrigion = Enum<RuPartnerRealm>(cell); return true;
            default: return false;
        }
    }
}
