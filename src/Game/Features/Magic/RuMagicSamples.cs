using Game.Ui.Demos;

namespace Game.Features.Magic;

/// <summary>Sample magic states for the demonstrations, read from wire bodies and handed to the modules' own reply handling.</summary>
public static class RuMagicSamples
{
    /// <summary>A kind's record with the given current star (0: never activated) and active passives.</summary>
    public static PK_SC_GetMagicInfo.equipIdList Kind(RuMagicType kind, int starId, int mastery = 0, int equipId = 0,
        int dan1 = 0, int dan2 = 0, int dan3 = 0, params int[] passives)
    {
        var record = new PK_SC_GetMagicInfo.equipIdList((int)kind, mastery, starId, equipId, dan1, dan2, dan3);
        for (int i = 0; i < passives.Length && i < PK_SC_GetMagicInfo.equipIdList.PassiveCount; i++) record.PassiveInfoList[i].PassiveId = passives[i];
        return record;
    }

    /// <summary>The magic info (3349) with the records given by kind and the rest never activated.</summary>
    public static void ApplyMagicInfo(params PK_SC_GetMagicInfo.equipIdList[] kinds) => ApplyMagicInfo([], kinds);

    /// <summary>The magic info (3349) with active illusions as well.</summary>
    public static void ApplyMagicInfo(int[] activeIllusions, params PK_SC_GetMagicInfo.equipIdList[] kinds)
    {
        var records = new PK_SC_GetMagicInfo.equipIdList[PK_SC_GetMagicInfo.KindCount];
        for (int i = 0; i < records.Length; i++) records[i] = kinds.FirstOrDefault(k => k.MagicType == i) ?? Kind((RuMagicType)i, 0);
        var reply = RuUIDemoReplies.Written<PK_SC_GetMagicInfo>(w =>
        {
            w.Records(records, PK_SC_GetMagicInfo.KindCount);
            w.List(activeIllusions.Select(id => new PK_SC_GetMagicInfo.IllusionInfo(id)).ToArray());
        });
        KaGameServices.Data<RuDataMagic>()?.OnDataReceive(reply);
    }
}
