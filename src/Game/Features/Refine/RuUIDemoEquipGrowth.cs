using System.Collections;
using Game.Core.Bag;
using Game.Ui.Demos;

namespace Game.Features.Refine;

/// <summary>
/// The town hub of <see cref="RuUIDemoTown"/>, then the refine state, the inlaid gems and gem stacks as the server
/// pushes them, a refine that succeeds and the refine state after it: the head's fight power rises with its counter.
/// </summary>
[RuUIDemo("EquipGrowth", 530)]
public sealed class RuUIDemoEquipGrowth : RuUIDemo
{
    private const int CounterFrames = 20, RefineEveryFrames = 75, FirstLevel = 3, TopLevel = 20;

    // The first row id of each refine part; a level's row is its id plus the level.
    private static readonly int[] RefineBases = [1000, 2000, 3000, 4000, 5000, 6000, 8000, 9000];

    // A level-2 gem of the first type each part's mosaic row takes, parts 0 to 7.
    private static readonly int[] PartGems = [8112, 8122, 8122, 8112, 8102, 8102, 8102, 8102];

    public override string Description =>
        "the town hub after the refine state, the inlaid gems and gem stacks arrive from the server, then a refine and the next refine state: the head's fight power raised with its counter";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var refine = Data<RuDataRefinePart>();
        var gems = Data<RuDataGemstone>();
        var bag = Data<RuDataBag>();

        Feed(RefineState(FirstLevel), refine);
        Feed(Reply<PK_SC_GetGemstoneInfo>(b =>
        {
            b.WriteInt(PartGems.Length);
            for (int part = 0; part < PartGems.Length; part++)
            {
                b.WriteSbyte((sbyte)part);
                b.WriteInt(PartGems[part]); b.WriteInt(PartGems[part] - 1); b.WriteInt(0);
            }
        }), gems);
        Feed(Reply<PK_SC_BagItemsInfo>(b =>
        {
            b.WriteSbyte((sbyte)RuItemBagType.Material);
            b.WriteSbyte(1);
            int[] stacks = [8101, 8111, 8121, 8131];
            b.WriteInt(stacks.Length);
            for (short slot = 0; slot < stacks.Length; slot++)
            {
                b.WriteShort(slot); b.WriteLong(9000 + slot); b.WriteInt(stacks[slot]); b.WriteInt(6); b.WriteSbyte(0); b.WriteLong(0);
            }
        }), bag, gems);
        yield return null;

        Refined(refine, FirstLevel + 1);
        for (int frame = 0; frame < CounterFrames; frame++) yield return null;
        shown();
        // Keep refining, a level a time, so a later frame shows a counter running too.
        for (int level = FirstLevel + 2; level <= TopLevel; level++)
        {
            for (int frame = 0; frame < RefineEveryFrames; frame++) yield return null;
            Refined(refine, level);
        }
    }

    // The server answers a refine, then pushes the state it left.
    private static void Refined(RuDataRefinePart refine, int level)
    {
        Feed(Reply<PK_SC_RefinePart>(_ => { }), refine);
        Feed(RefineState(level), refine);
    }

    private static PK_SC_GetRefinePartInfos RefineState(int level) => Reply<PK_SC_GetRefinePartInfos>(b =>
    {
        b.WriteInt(RefineBases.Length);
        foreach (int id in RefineBases)
        {
            b.WriteInt(id + level);
            b.WriteInt(0);
        }
    });

    /// <summary>A successful reply whose fields after the result code <paramref name="write"/> puts on the wire.</summary>
    private static T Reply<T>(Action<KaByteBuffer> write) where T : KaNetPacket, new()
    {
        var body = new KaByteBuffer(RuDefine.PackageMaxLen);
        body.WriteShort((short)RuPKResultCode.Success);
        write(body);
        var reply = new T();
        reply.ReadByte(body);
        return reply;
    }

    private static void Feed(KaNetPacket reply, params KaDataBase[] modules)
    {
        reply.ProcessMsg();
        foreach (var module in modules) module.OnDataReceive(reply);
    }
}
