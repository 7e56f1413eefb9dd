using Game.Core.Bag;

namespace Game.Features.Magic;

/// <summary>Sample magic states and bags for the demonstrations, read from wire bodies and handed to the modules' own reply handling.</summary>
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
        var reply = Read<PK_SC_GetMagicInfo>(w =>
        {
            w.Records(records, PK_SC_GetMagicInfo.KindCount);
            w.List(activeIllusions.Select(id => new PK_SC_GetMagicInfo.IllusionInfo(id)).ToArray());
        });
        KaGame.Instance.DataManager.Get<RuDataMagic>()?.OnDataReceive(reply);
    }

    /// <summary>The whole content of one stack bag, one slot per stack.</summary>
    public static void ApplyBag(RuItemBagType bagType, params (int ItemId, int Num)[] stacks)
    {
        var slots = stacks.Select((s, i) => new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = (short)i, Itemguid = 1 + i, Tableid = s.ItemId, Num = s.Num }).ToArray();
        var reply = Read<PK_SC_BagItemsInfo>(w =>
        {
            w.Sbyte((sbyte)bagType);
            w.Sbyte(1);
            w.List(slots);
        });
        KaGame.Instance.DataManager.Get<RuDataBag>()?.OnDataReceive(reply);
    }

    private static T Read<T>(Action<KaWire> body) where T : KaNetPacket, new()
    {
        var written = new KaByteBuffer(RuDefine.PackageMaxLen);
        var wire = KaWire.Writer(written);
        wire.Short((short)RuPKResultCode.Success);
        body(wire);
        var read = new KaByteBuffer(written.ReadableSpan.Length);
        read.WriteBytes(written.ReadableSpan.ToArray());
        var reply = new T();
        reply.ReadByte(read);
        return reply;
    }
}
