using System.Numerics;
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One non-player character that levels and towns place.</summary>
public sealed class RuCfgNpcTab : KaCfgTab
{
    /// <summary>Random speech bubbles, or none.</summary>
    public IReadOnlyList<RuRandomTalkWrapper>? RandomTalkList;

    public string? Name { get; private set; }
    public RuNpcType NPCType { get; private set; }
    /// <summary>Game module whose relation panel a <see cref="RuNpcType.Normal"/> NPC opens when above 0.</summary>
    public int OpenGameModule { get; private set; }
    public string? AreaIcon { get; private set; }
    public string? SecondName { get; private set; }
    /// <summary>Six-digit hex colour of <see cref="SecondName"/>; none when the cell has no colour part.</summary>
    public string? SecondNameColor { get; private set; }
    public bool IsShowChooseEffect { get; private set; }
    public bool ShowName { get; private set; }
    public bool ShowInMap { get; private set; }
    public int MiniMapIconResId { get; private set; }
    public int WorldMapId { get; private set; }
    public int OrderLevel { get; private set; }
    public IReadOnlyList<int>? TalkSounds { get; private set; }
    public int ModelResId { get; private set; }
    public float ModelScaleRate { get; private set; }
    public float BuffScaleRate { get; private set; }
    public Vector3 BoxCollider { get; private set; }
    /// <summary>Talk distance on the ground plane.</summary>
    public float BodyRadius { get; private set; }
    public float MoveSpeed { get; private set; }
    public float AnimRunSpeed { get; private set; }
    public string? DefaultAnimName { get; private set; }
    public RuNPCAttachData? AttachData { get; private set; }
    public RuNPCSaluteWrapper? SaluteWrapper { get; private set; }
    public bool IsFaceToFace { get; private set; }
    public bool IsShowOne { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "npcType": NPCType = Enum<RuNpcType>(cell); return true;
            case "openGameModule": OpenGameModule = Int(cell); return true;
            case "icon": AreaIcon = cell; return true;
            case "functionName": ReadSecondName(cell); return true;
            case "isShowChooseEffect": IsShowChooseEffect = Flag(cell); return true;
            case "showName": ShowName = Flag(cell); return true;
            case "showInMap": ShowInMap = Flag(cell); return true;
            case "miniMapIconResId": MiniMapIconResId = Int(cell); return true;
            case "worldMapID": WorldMapId = Int(cell); return true;
            case "orderLevel": OrderLevel = Int(cell); return true;
            case "talkSoundId": TalkSounds = IntList(cell, '|'); return true;
            case "modelResId": ModelResId = Int(cell); return true;
            case "modelScaleRate": ModelScaleRate = Float(cell); return true;
            case "buffScale": BuffScaleRate = Float(cell); return true;
            case "boxCollider": BoxCollider = Vector(cell); return true;
            case "bodyRadius": BodyRadius = Float(cell); return true;
            case "moveSpeed": MoveSpeed = Float(cell); return true;
            case "animRunSpeed": AnimRunSpeed = Float(cell); return true;
            case "animName": DefaultAnimName = cell; return true;
            case "talk": RandomTalkList = RuRandomTalkWrapper.Parse(cell); return true;
            case "attachData": AttachData = RuNPCAttachData.Parse(cell); return true;
            case "salute": SaluteWrapper = RuNPCSaluteWrapper.Parse(cell); return true;
            case "isFaceToFace": IsFaceToFace = Flag(cell); return true;
            case "showOne": IsShowOne = Flag(cell); return true;
            default: return false;
        }
    }

    // "name_colour"; a cell without '_' names no colour, so the name is shown uncoloured.
    private void ReadSecondName(string cell)
    {
        if (cell.Length == 0)
            return;
        string[] parts = cell.Split('_');
        SecondName = parts[0];
        SecondNameColor = parts.Length > 1 ? parts[1] : null;
    }
}
