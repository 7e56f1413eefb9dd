namespace Game.VirtualServer;

/// <summary>A camp's invisible owner of the level's traps and altars; it never misses and no client sees it.</summary>
public class VSEntityGod(int entityID, RuCampType campType, RuCharJob charJob, int charLevel)
    : VSEntityCharacter(entityID, RuEntityType.God, campType)
{
    private const float GodThinkInterval = 1f;

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        InfoMgr.CharJob = charJob;
        InfoMgr.CharLevel = charLevel;
        SetBody(1f, 1f, Vector3.One);
        if (Trans is not null) AABB = new Framework.Utils.KaAABB(Trans, Vector3.Zero, Vector3.One);
        InfoMgr.BaseProperty.Hit += double.MaxValue;
        InfoMgr.BaseProperty.HitRate += double.MaxValue;
        CharAI = VSCharAI.CreateAI(VSCharAIType.CharAIType3, this, GodThinkInterval);
        CharAI.Enable = false;
        return true;
    }
}
