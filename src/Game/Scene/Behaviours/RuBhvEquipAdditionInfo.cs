using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Data of a weapon model: a claw is worn like a part, a shield on the shield point.</summary>
[SceneComponent("RuBhvEquipAdditionInfo")]
public sealed class RuBhvEquipAdditionInfo : Script, ISceneComponent
{
    public bool IsZhuaZi { get; private set; }
    public bool IsDunPai { get; private set; }

    public void ReadFields(ComponentFields fields)
    {
        IsZhuaZi = fields.Bool("IsZhuaZi");
        IsDunPai = fields.Bool("IsDunPai");
    }
}
